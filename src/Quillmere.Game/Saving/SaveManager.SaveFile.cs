namespace Quillmere.Game.Saving;

public sealed partial class SaveManager
{
    /// <summary>The save file: when it was written, one record per saved component, and the highest chapter reached.</summary>
    public sealed class SaveFile
    {
        /// <summary>When the file was written, as a file time: 100-nanosecond intervals since 1601-01-01 UTC.</summary>
        public long DateTimeLastModified { get; set; }

        /// <summary>One entry per saved component, in the order the components were found.</summary>
        public List<SaveDataWrapper?>? SaveItems { get; set; } = [];

        /// <summary>The highest chapter reached; −1 in a file written before it was kept.</summary>
        public int MaxChapterReached { get; set; } = -1;
    }

    /// <summary>One component's record: its identity text and the record's own JSON, stored as a string.</summary>
    public sealed class SaveDataWrapper
    {
        public string? Id { get; set; } = "";

        public string? SaveData { get; set; } = "";
    }
}
