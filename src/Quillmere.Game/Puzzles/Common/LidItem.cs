using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Common;

/// <summary>A lid with two fixed poses, swung open or shut by the interactable beside it.</summary>
public sealed class LidItem : Component
{
    public static readonly Vector3 OpenAngles = new(-105f, 90f, 0f);
    public static readonly Vector3 ClosedAngles = new(0f, 90f, 0f);

    public void Open() => Transform.LocalEulerAngles = OpenAngles;

    public void Close() => Transform.LocalEulerAngles = ClosedAngles;
}
