/*
 * Counts seconds per key as a stored sum plus the part running since a start mark. Start puts a
 * key at 0, GetDuration adds the two parts, and End reads the key and removes it. Pausing or
 * quitting goes through SaveAllData, which moves the running parts into the sums; resuming or
 * loading only sets new start marks, so the time away is not counted.
 */
using System.Text.Json;

namespace Honkville.BackendSdk;

/// <summary>Stopwatches by key on the SDK's seconds clock. A saved tracker carries its sums from run to run.</summary>
public class VyrnDuration<TKey>(string keyData, VyrnDurationMode mode = VyrnDurationMode.MultipleKey, bool hasSave = false)
    where TKey : notnull
{
    readonly List<TKey> keys = [];

    /// <summary>When each key's running part began. A key without an entry is frozen at its stored seconds.</summary>
    readonly Dictionary<TKey, int> dictStartTime = [];

    Dictionary<TKey, double> duration = [];

    public TKey? lastKey { get; private set; }

    static int Now => VyrnBehaviour.GetInstance()?.TimeCount ?? 0;

    public virtual void OnLoadGame() => LoadDataFromCache();

    public virtual void LoadDataFromCache()
    {
        if (!hasSave || Prefs.GetString(keyData) is not { Length: > 0 } stored)
            return;

        // Emptied before parsing, so malformed text leaves an empty tracker and not a mix of old
        // and new keys.
        ClearAll();
        try
        {
            duration = JsonSerializer.Deserialize<Dictionary<TKey, double>>(stored, VyrnJson.Full) ?? [];
        }
        catch (JsonException failure)
        {
            Log.Error("VyrnDuration From Cache: " + failure.Message);
        }

        keys.AddRange(duration.Keys);
        InitStartTime();
    }

    public virtual void InitStartTime() => keys.ForEach(InitStartTime);

    /// <summary>
    /// Drops a running part that is not yet banked: with 10 stored and a start at 100, a key reads
    /// 40 at 130, but 10 again after this call.
    /// </summary>
    public void InitStartTime(TKey key) => dictStartTime[key] = Now;

    public virtual bool Exist(TKey key) => keys.Contains(key);

    public virtual void ClearAll()
    {
        duration.Clear();
        keys.Clear();
        dictStartTime.Clear();
    }

    public virtual void Start(TKey key)
    {
        if (mode == VyrnDurationMode.SingleKey)
        {
            lastKey = key;
            ClearAll();
        }

        if (!Exist(key))
            keys.Add(key);
        Set(key, 0);
    }

    public virtual int End(TKey key)
    {
        var seconds = GetDuration(key);
        RemoveKey(key);
        return seconds;
    }

    public virtual int GetDuration(TKey key)
    {
        if (!duration.TryGetValue(key, out var stored))
            return 0;

        var running = dictStartTime.TryGetValue(key, out var start) ? Now - start : 0;
        try
        {
            // Halves round to the even number: 12.5 stored and 3 running make 15.5, which reads
            // 16.
            return Convert.ToInt32(stored + running);
        }
        catch (OverflowException failure)
        {
            Log.Exception(failure);
            return 0;
        }
    }

    public virtual void RemoveKey(TKey key)
    {
        keys.Remove(key);
        duration.Remove(key);
        dictStartTime.Remove(key);
    }

    public virtual void SaveData()
    {
        if (hasSave)
            Prefs.SetString(keyData, JsonSerializer.Serialize(duration, VyrnJson.Full));
    }

    /// <summary>
    /// Does not add the key to keys, so SaveAllData banks it only if Start or a load has put it
    /// there.
    /// </summary>
    public virtual void Set(TKey key, int value)
    {
        duration[key] = value;
        InitStartTime(key);
    }

    /// <summary>Banks the running part of every key, freezes them all and saves.</summary>
    public virtual void SaveAllData()
    {
        foreach (var key in keys)
            Set(key, GetDuration(key));
        // Set has just given each key a new start mark, so the marks can be cleared only after the
        // loop.
        dictStartTime.Clear();
        SaveData();
    }

    public virtual void OnApplicationPause(bool pause)
    {
        if (pause)
            SaveAllData();
        else
            InitStartTime();
    }

    public virtual void OnApplicationQuit() => SaveAllData();
}
