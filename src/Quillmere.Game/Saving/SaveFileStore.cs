using System.Globalization;
using System.Text.Json;
using Quillmere.Engine;
using Quillmere.Engine.Storage;

namespace Quillmere.Game.Saving;

/// <summary>
/// Reads and writes the one save file. A write replaces the file whole or not at all; a file that could not be
/// read is copied aside before anything overwrites it, so a damaged save is never lost.
/// </summary>
internal sealed class SaveFileStore(DataFolder folder)
{
    public const string RelativePath = SaveManager.SAVE_FILES_FOLDER + "/" + SaveManager.SAVE_FILE_NAME;

    private bool _unreadableOnDisk;

    public bool Exists => folder.Exists(RelativePath);

    public void EnsureFolder()
    {
        try
        {
            folder.CreateFolder(SaveManager.SAVE_FILES_FOLDER);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save folder could not be made: {ex.Message}");
        }
    }

    /// <summary>The file on disk; nothing when there is none or it is empty or damaged.</summary>
    public SaveManager.SaveFile? Read()
    {
        if (!Exists)
        {
            return null;
        }

        string text;
        try
        {
            text = folder.ReadAllText(RelativePath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save file could not be read: {ex.Message}");
            _unreadableOnDisk = true;
            return null;
        }

        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        var file = Parse(text);
        if (file is null)
        {
            Log.Warning("The save file is damaged; it is kept aside when the game next saves.");
            _unreadableOnDisk = true;
        }

        return file;
    }

    /// <summary>A save file read from text, with entries that name no component or hold no record left out.</summary>
    public static SaveManager.SaveFile? Parse(string text)
    {
        SaveManager.SaveFile? file;
        try
        {
            file = JsonSerializer.Deserialize<SaveManager.SaveFile>(text, SaveJson.Options);
        }
        catch (JsonException)
        {
            return null;
        }

        if (file is not null)
        {
            file.SaveItems = file.SaveItems?.Where(w => w is { Id: not null, SaveData: not null }).ToList() ?? [];
        }

        return file;
    }

    /// <summary>Writes the file; false, with the old file untouched, when it could not be written.</summary>
    public bool Write(SaveManager.SaveFile file, DateTime utcNow)
    {
        if (_unreadableOnDisk && !KeepAside(utcNow))
        {
            return false;
        }

        try
        {
            folder.WriteAllText(RelativePath, JsonSerializer.Serialize(file, SaveJson.Options));
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved: {ex.Message}");
            return false;
        }
    }

    private bool KeepAside(DateTime utcNow)
    {
        var aside = RelativePath + ".unreadable-" + utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        try
        {
            if (Exists)
            {
                folder.Copy(RelativePath, aside);
                Log.Warning($"The damaged save file was kept as {aside}");
            }

            _unreadableOnDisk = false;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The damaged save file could not be kept aside, so it is not overwritten: {ex.Message}");
            return false;
        }
    }
}
