/*
 * Builds the login body from the app id and the facts of the current device. The shorter
 * constructors fill in the system, ids and version and end in the longest one, which trims the app
 * id and calls DescribeDevice. MessagePack enters through the empty constructor and has
 * DescribeDevice called once the members are set.
 */
using Honkville.BackendSdk;
using MessagePack;

namespace Vyrn.Models;

/// <summary>The login body: which app, on which device.</summary>
[MessagePackObject]
public sealed class LoginInfo : IMessagePackSerializationCallbackReceiver
{
    public const int Android = 1;
    public const int IOS = 2;
    public const int WebBuild = 3;

    /// <summary>
    /// The key numbers are positions in the MessagePack array, so changing one breaks the agreement
    /// with whoever reads the body.
    /// </summary>
    [Key(0)] public string appId = "";
    [Key(1)] public string deviceId = "";
    [Key(2)] public string version = "";
    [Key(3)] public int os;
    [Key(4)] public string pkName = "";
    [Key(5)] public string sdkVersion = Constants.SdkVersion;
    [Key(6)] public string deviceName = "";
    [Key(7)] public string deviceModel = "";
    [Key(8)] public string deviceType = "";
    [Key(9)] public string operatingSystemFamily = "";
    [Key(10)] public string processorType = "";
    [Key(11)] public int processorCount;
    [Key(12)] public int systemMemorySize;

    [SerializationConstructor]
    public LoginInfo()
    {
    }

    public LoginInfo(string appId)
        : this(appId, OperatingSystem.IsIOS() ? IOS : OperatingSystem.IsBrowser() ? WebBuild : Android)
    {
    }

    public LoginInfo(string appId, int os)
        : this(appId, Device.UniqueId, Device.Facts.AppVersion, os, os == WebBuild ? "" : Utils.GetPackageName())
    {
    }

    public LoginInfo(string appId, string deviceId, string version, int os, string pkName)
    {
        (this.appId, this.deviceId, this.version, this.os, this.pkName) = (appId.Trim(), deviceId, version, os, pkName);
        DescribeDevice();
    }

    /// <summary>
    /// An app id of spaces fails, since the constructor trims it to nothing. os and pkName are not
    /// checked; a web build has an empty pkName.
    /// </summary>
    public bool IsValid() => !string.IsNullOrEmpty(appId) && !string.IsNullOrEmpty(deviceId) && !string.IsNullOrEmpty(version);

    void IMessagePackSerializationCallbackReceiver.OnBeforeSerialize()
    {
    }

    /// <summary>
    /// Device facts that were read in are overwritten with this device's own; appId, deviceId,
    /// version, os and pkName stay as read.
    /// </summary>
    void IMessagePackSerializationCallbackReceiver.OnAfterDeserialize() => DescribeDevice();

    void DescribeDevice()
    {
        var device = Device.Facts;
        sdkVersion = Constants.SdkVersion;
        deviceName = device.Name;
        deviceModel = device.Model;
        deviceType = device.Type;
        operatingSystemFamily = device.OperatingSystemFamily;
        processorType = device.ProcessorType;
        processorCount = device.ProcessorCount;
        systemMemorySize = device.MemoryMegabytes;
    }
}
