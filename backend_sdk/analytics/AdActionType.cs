namespace Honkville.BackendSdk;

/// <summary>What happened to an ad. Travels as its number.</summary>
public enum AdActionType
{
    show = 1,
    click = 2,
    view = 3,
}
