namespace Honkville.BackendSdk;

/// <summary>How far a task has come. Travels by name.</summary>
public enum TaskQuestStatus
{
    start,
    candone,
    done,
}
