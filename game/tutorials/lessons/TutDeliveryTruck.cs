namespace Honkville.Game.Tutorials;

/// <summary>A match frees the first delivery truck. The template's last word ends it.</summary>
public sealed class TutDeliveryTruck() : OneLaunchLesson(new(4, 6));
