namespace Quillmere.Game.Localisation;

/// <summary>Where the text configuration and the language collections are read from, by resource path.</summary>
public interface ITextResources
{
    /// <summary>The resource's JSON text, or nothing when the build has no resource of that path.</summary>
    string? Read(string path);
}
