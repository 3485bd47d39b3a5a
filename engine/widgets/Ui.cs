namespace Honkville.Engine.Widgets;

public static partial class Ui;
