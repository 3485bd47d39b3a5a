/*
 * Times tasks side by side; reading one does not stop it, starting an open one again sets it back
 * to 0, and RemoveTask closes it.
 */
namespace Honkville.BackendSdk;

/// <summary>How long each open task has been running.</summary>
public sealed class VyrnTaskQuestDuration() : VyrnDuration<string>("vyrn_task_duration", hasSave: true)
{
    public static VyrnTaskQuestDuration GetInstance() => Runtime.Current.State<VyrnTaskQuestDuration>();

    public void StartTask(string taskname) => Start(taskname);

    public int GetTaskDuration(string taskname) => GetDuration(taskname);

    public void RemoveTask(string taskname) => RemoveKey(taskname);
}
