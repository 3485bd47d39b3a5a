namespace Honkville.Game.Tutorials;

/// <summary>The base of the scripted level tutorials, whose steps are its states.</summary>
public class TutorialsLevel : StateMachine;
