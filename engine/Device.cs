using System.Text;

namespace Honkville.Engine;

/// <summary>The machine that the current game runs on.</summary>
public static class Device
{
    public static DeviceFacts Facts => Runtime.Current.Options.Device;

    /// <summary>The folder for everything that outlives a run.</summary>
    public static string DataDirectory => Runtime.Current.Options.DataDirectory;

    /// <summary>A random name for this installation, kept in the data folder. It says nothing of the hardware.</summary>
    public static string UniqueId => Status.UniqueId ??= LoadOrMakeId();

    /// <summary>Whether the network counts as reachable; a host or a test may switch it off.</summary>
    public static bool IsOnline { get => Status.IsOnline; set => Status.IsOnline = value; }

    static DeviceStatus Status => Runtime.Current.State<DeviceStatus>();

    public static string DataPath(string relativePath) => Path.Combine(DataDirectory, relativePath);

    public static void OpenLink(string url) => Runtime.Current.Options.OpenLink(url);

    public static void Quit() => Runtime.Current.WantsToQuit = true;

    static string LoadOrMakeId()
    {
        string path = DataPath("device_id");
        var id = Dice.Show.NextGuid();
        try
        {
            var stored = DataFile.Load(path, "The stored device id", bytes =>
                Guid.TryParse(Encoding.UTF8.GetString(bytes), out var kept) ? kept.ToString("N") : throw new FormatException("It is no id."));
            if (stored != null)
                return stored;
            DataFile.Write(path, id.ToString("N"));
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            Log.Warning($"The device id will not outlive this run: {e.Message}");
        }
        return id.ToString("N");
    }

    sealed class DeviceStatus
    {
        public string? UniqueId;
        public bool IsOnline = true;
    }
}
