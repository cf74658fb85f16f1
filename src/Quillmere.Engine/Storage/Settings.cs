namespace Quillmere.Engine.Storage;

/// <summary>
/// Stored key-value settings of whole numbers, decimals and texts, read once when made. Changes are written whole
/// and atomically a moment after they are made, on <see cref="Save"/>, and when the game quits. A damaged file gives
/// the defaults and is kept aside; a folder that cannot be written costs one log line and the game goes on.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>Where a file that could not be read is copied before it is replaced.</summary>
    public const string DamagedFileName = "settings.damaged.json";

    /// <summary>Seconds between a change and its write, so that a dragged slider writes once, not every frame.</summary>
    public const float SaveDelay = 1f;

    private readonly Dictionary<string, SettingValue> _values;
    private bool _dirty;
    private float? _sinceChange;
    private bool _failureLogged;

    public Settings(DataFolder folder)
    {
        Folder = folder;
        _values = SettingsFile.Read(folder, FileName, DamagedFileName);
    }

    public DataFolder Folder { get; }

    /// <summary>True when there are changes that have not reached the disk.</summary>
    public bool HasUnsavedChanges => _dirty;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The stored whole number, or the default when the key is missing or holds another kind of value.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == SettingKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == SettingKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == SettingKind.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, new SettingValue(SettingKind.Int, value, 0f, null));

    public void SetFloat(string key, float value) => Set(key, new SettingValue(SettingKind.Float, 0, value, null));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new SettingValue(SettingKind.String, 0, 0f, value));
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            Changed();
        }
    }

    public void DeleteAll()
    {
        if (_values.Count > 0)
        {
            _values.Clear();
            Changed();
        }
    }

    /// <summary>Writes any changes now; returns false when the folder could not be written.</summary>
    public bool Save()
    {
        _sinceChange = null;
        if (!_dirty)
        {
            return true;
        }

        try
        {
            Folder.WriteAllText(FileName, SettingsFile.Format(_values));
            _dirty = false;
            _failureLogged = false;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Kept in memory for this run; the next change or an explicit save tries again.
            if (!_failureLogged)
            {
                _failureLogged = true;
                Log.Warning($"Settings could not be written to {Folder.Resolve(FileName)}: {ex.Message}");
            }

            return false;
        }
    }

    /// <summary>Called once a frame with the real time that passed; writes changes once they have settled.</summary>
    public void Update(float realSeconds)
    {
        if (_sinceChange is not { } since)
        {
            return;
        }

        since += realSeconds;
        _sinceChange = since;
        if (since >= SaveDelay)
        {
            Save();
        }
    }

    private void Set(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old == value)
        {
            return;
        }

        _values[key] = value;
        Changed();
    }

    private void Changed()
    {
        _dirty = true;
        _sinceChange ??= 0f;
    }
}
