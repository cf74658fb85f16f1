using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Developer;

namespace Quillmere.Runner.Tests;

/// <summary>A component with one field of each kind the check reads: a required reference, a sound and a text id.</summary>
public sealed class FixtureParts : Component
{
    [SceneReference]
    public SceneObject? Target { get; set; }

    public string? KnockEvent { get; set; }

    [TextId]
    public string? Caption { get; set; }

    /// <summary>Neither marked nor named as a sound or a text: the check leaves it alone.</summary>
    public string? Note { get; set; }
}

/// <summary>A saved component for the identity check.</summary>
public sealed class FixtureSaved : GuidComponent;
