namespace Honkville.Engine.Input;

public static class Pointer;
