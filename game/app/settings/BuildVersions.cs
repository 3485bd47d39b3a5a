using System.Globalization;

namespace Honkville.Game.App;

/// <summary>Compares version texts such as "1.5.0b60".</summary>
public static class BuildVersions
{
    /// <summary>
    /// The first part that differs decides. Parts that only one side has do not count, and nonsense is never newer.
    /// </summary>
    public static bool IsNewer(string remote, string installed) =>
        Parts(remote) is { } theirs && Parts(installed) is { } ours
        && theirs.Zip(ours, (their, our) => their.CompareTo(our)).FirstOrDefault(order => order != 0) > 0;

    static List<int>? Parts(string version)
    {
        var parts = new List<int>();
        foreach (string part in version.Split('.', 'b'))
        {
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int number))
                return null;
            parts.Add(number);
        }
        return parts;
    }
}
