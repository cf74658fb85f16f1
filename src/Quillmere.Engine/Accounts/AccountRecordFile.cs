using System.Text.Json;
using Quillmere.Engine.Storage;

namespace Quillmere.Engine.Accounts;

/// <summary>
/// The account record's file in the data folder, written whole and atomically. A damaged file is copied aside and
/// read as an empty record; nothing here throws for a bad or unreadable file.
/// </summary>
internal static class AccountRecordFile
{
    public const string FileName = "achievements.json";
    public const string DamagedFileName = "achievements.damaged.json";

    public static AccountRecord Read(DataFolder folder)
    {
        string text;
        try
        {
            if (!folder.Exists(FileName))
            {
                return new AccountRecord();
            }

            text = folder.ReadAllText(FileName);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The account record could not be read from {folder.Resolve(FileName)}; nothing counts as unlocked: {ex.Message}");
            return new AccountRecord();
        }

        try
        {
            return AccountRecord.Parse(text);
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException)
        {
            KeepAside(folder);
            Log.Warning($"The account record in {folder.Resolve(FileName)} is damaged and was kept as {DamagedFileName}; nothing counts as unlocked: {ex.Message}");
            return new AccountRecord();
        }
    }

    /// <summary>Writes the record; false, with a warning, when it could not be written.</summary>
    public static bool TryWrite(DataFolder folder, AccountRecord record)
    {
        try
        {
            folder.WriteAllText(FileName, record.ToJson());
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The account record could not be written to {folder.Resolve(FileName)}: {ex.Message}");
            return false;
        }
    }

    private static void KeepAside(DataFolder folder)
    {
        try
        {
            folder.Copy(FileName, DamagedFileName);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged account record could not be kept aside: {ex.Message}");
        }
    }
}
