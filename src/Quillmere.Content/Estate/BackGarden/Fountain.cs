using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Props.Fountain;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Puzzles.GreenDweller;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>
/// The fountain garden below the terrace: the pond before the grotto's mouth, with a yew hedge on either side of the
/// mouth running from the terrace wall down to the kerb, so that the grotto is reached only across the pond; and the
/// fountain's handle, put away dry in the boathouse by the gardener.
/// </summary>
public static class Fountain
{
    /// <summary>Where the handle's foot stands in the boathouse, its top leant against the east wall.</summary>
    public static readonly Vector2 HandlePlace = new(79.6f, -58f);

    /// <summary>How far the handle leans from upright, its top against the wall.</summary>
    private const float Lean = 12f;

    private const float HedgeHeight = 1.9f;
    private const float HedgeWidth = 0.8f;

    public static FountainManager Build(Scene scene)
    {
        var root = scene.CreateObject("Fountain garden");
        var boathouse = new Room(root, Rooms.Boathouse);
        // The handle's origin is its crossbar, and its shaft runs down its forward axis to the floor.
        float shaft = 0.5f, top = shaft * MathF.Cos(Lean * MathF.PI / 180f), reach = shaft * MathF.Sin(Lean * MathF.PI / 180f);
        var handle = boathouse.Add(FountainPond.Handle, _ => new Spot(new Vector3(HandlePlace.X + reach, Storeys.Boathouse + top, HandlePlace.Y), 0f));
        handle.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -Lean * MathF.PI / 180f) * Quillmere.Engine.Scenes.Rotations.FromEuler(90f, 90f, 0f);

        var pond = FountainPond.Build(root, BackGardenGrounds.Fountain, EstateGround.FountainGarden, handle);

        // The hedges close the mouth's forecourt east and west, their feet in the kerb.
        float kerbZ(float x) => BackGardenGrounds.Fountain.Y + MathF.Sqrt(MathF.Max(0f, (FountainPond.Radius * FountainPond.Radius) - MathF.Pow(x - BackGardenGrounds.Fountain.X, 2f)));
        float wall = Doors.GrottoMouth.Z - Storeys.Skin;
        foreach (float x in new[] { Rooms.Grotto.MinX + 0.1f, Rooms.Grotto.MaxX - 0.1f })
        {
            var from = new Vector2(x, wall - (HedgeWidth * 0.5f));
            var to = new Vector2(x, kerbZ(x) - 0.1f);
            Planting.Hedge(root, "Forecourt hedge " + x.ToString(System.Globalization.CultureInfo.InvariantCulture), from, to, HedgeHeight, HedgeWidth, boundary: false, seed: (int)x);
            var block = root.CreateChild("Forecourt hedge blocker " + x.ToString(System.Globalization.CultureInfo.InvariantCulture));
            block.Transform.Position = new Vector3(x, EstateGround.FountainGarden, 0f);
            float h = HedgeWidth * 0.5f;
            block.AddComponent<GroundBlocker>(g => (g.Footprint, g.Height) = ([new(-h, wall + 0.5f), new(h, wall + 0.5f), new(h, to.Y - 0.4f), new(-h, to.Y - 0.4f)], 2f));
        }

        return pond;
    }
}
