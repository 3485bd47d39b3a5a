namespace Honkville.Game.App;

/// <summary>The two looks of a tab.</summary>
public enum BtnState { Big, Small }
