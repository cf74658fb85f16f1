using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Effects;

/// <summary>The points water ripples spread from, handed to the shaders once when the scene starts.</summary>
public sealed class RippleManager : Component
{
    public const string RipplePointsName = "_RipplePoints";

    public Transform[] RipplePoints { get; set; } = [];

    public Vector4[] Positions { get; private set; } = [];

    protected override void OnStart()
    {
        Positions = [.. RipplePoints.Select(p => new Vector4(p.Position, 0))];
        World.Graphics.Environment.Globals.SetVectorArray(RipplePointsName, Positions);
    }
}
