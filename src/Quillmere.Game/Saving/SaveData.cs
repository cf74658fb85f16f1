namespace Quillmere.Game.Saving;

/// <summary>
/// Base of every save record. A saved component nests its own record type, named after what it saves, and reads
/// and writes it with <see cref="SaveJson"/>.
/// </summary>
public abstract class SaveData;
