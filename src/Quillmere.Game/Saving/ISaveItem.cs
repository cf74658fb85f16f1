namespace Quillmere.Game.Saving;

/// <summary>
/// A component whose state is saved. Each keeps a record of its own type (made when the component is), copies its
/// live state into it to save and back out of it to restore, and is found in the file under its identity text.
/// </summary>
public interface ISaveItem
{
    /// <summary>The current record as JSON.</summary>
    string ToJson();

    /// <summary>Replaces the record with one read from JSON; the live state is not touched yet.</summary>
    void FromJson(string json);

    /// <summary>Copies the live state into the record.</summary>
    void Save();

    /// <summary>Copies the record into the live state.</summary>
    void Load();

    /// <summary>
    /// Sets the state a chapter start implies: the chapter (1 to 5) and the number of the last plant puzzle that
    /// counts as solved (0 for none).
    /// </summary>
    void LoadFromFlag(int chapter, int puzzle);

    /// <summary>Brings the scene in line with the live state once every saved component has been loaded.</summary>
    void Initialise();

    /// <summary>The identity text the record is stored under: the component's own.</summary>
    string GetSaveFileGuid();
}
