using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.ValueAnimation;

namespace Quillmere.Content.Props.Book;

/// <summary>
/// Brown paper round the book, folded open or shut: its four flaps swing back from the face as the value runs from 0
/// (wrapped) to 1 (open), and the sheet fades from view at the end of an unwrapping.
/// </summary>
public sealed class WrappingMotion : Animation
{
    /// <summary>The flaps, each hinged at its own object's origin and opening about its own x axis.</summary>
    public List<Transform> Flaps { get; } = [];

    /// <summary>True to run from open to wrapped, for the publisher's paper at the end of the game.</summary>
    public bool Wraps { get; set; }

    /// <summary>The paper as a whole, shrunk away once unwrapped.</summary>
    public SceneObject? Paper { get; set; }

    public override void UpdateComponents(float value)
    {
        base.UpdateComponents(value);
        float open = Wraps ? 1f - value : value;
        float fold = Math.Clamp(open * 1.25f, 0f, 1f);
        foreach (var flap in Flaps)
        {
            flap.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -2.6f * fold);
        }

        if (Paper is { } paper)
        {
            float shrink = Wraps ? 1f : 1f - (Math.Clamp((open - 0.8f) / 0.2f, 0f, 1f) * 0.98f);
            paper.Transform.LocalScale = new Vector3(shrink);
        }
    }
}
