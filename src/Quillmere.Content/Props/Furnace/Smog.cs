using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Puzzles.WindmillWort;

namespace Quillmere.Content.Props.Furnace;

/// <summary>
/// The conservatory's smog: slow, heavy billows filling a box of the room, drawn as particles, and a flat veil across
/// it for when volumetric lighting is off. Its volume and materials are handed to the chapter's course to clear.
/// </summary>
public static class Smog
{
    public const float BillowsPerCubicMetre = 2.5f;
    public const float BillowAlpha = 0.05f;
    public static readonly Vector4 Colour = new(0.62f, 0.6f, 0.52f, 1f);

    /// <summary>What the smog gives the chapter's course to clear.</summary>
    public sealed record Cloud(SmogVolume Volume, Material Billows, SceneObject Veil, Material VeilMaterial);

    /// <summary>Smog filling a box of the given size, its foot on the holder's floor.</summary>
    public static Cloud Build(PropSite site, Vector3 size)
    {
        var billows = new Material("smog", MaterialKind.Particle);
        var emitter = site.Part("Billows", new Vector3(0f, size.Y * 0.3f, 0f)).AddComponent<ParticleEmitter>(p =>
        {
            p.Material = billows;
            p.Seed = site.Key.Length;
            p.MaxParticles = (int)(size.X * size.Y * size.Z * BillowsPerCubicMetre * 4f);
            p.Lifetime = 14f;
            p.Rate = p.MaxParticles / p.Lifetime;
            (p.Speed, p.Spread, p.Drag) = (0.06f, 90f, 0.2f);
            p.Radius = MathF.Min(size.X, size.Z) * 0.5f;
            (p.StartSize, p.EndSize) = (0.9f, 1.6f);
            // Particle colours are premultiplied.
            (p.StartColor, p.EndColor) = (Colour * BillowAlpha, Vector4.Zero);
        });
        // Start the room already full, rather than filling as the player watches.
        emitter.Emit(emitter.MaxParticles / 2);
        var volume = emitter.Object.AddComponent<SmogVolume>();
        emitter.Object.AddComponent<SmogDrift>(d => (d.Emitter, d.Full) = (emitter, Colour * BillowAlpha));

        var veilMaterial = new Material("smog veil", MaterialKind.Glass) { BaseColor = Colour with { W = 0.85f } };
        var veil = site.Part("Veil", new Vector3(0f, 0f, 0f));
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Glass, Vector3.One);
        float x = size.X * 0.5f;
        b.Face([new(-x, 0f, 0f), new(-x, size.Y, 0f), new(x, size.Y, 0f), new(x, 0f, 0f)], -Vector3.UnitZ, p => new Vector2(p.X, p.Y));
        b.Face([new(x, 0f, 0f), new(x, size.Y, 0f), new(-x, size.Y, 0f), new(-x, 0f, 0f)], Vector3.UnitZ, p => new Vector2(p.X, p.Y));
        veil.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = b.ToModel("smog veil").Mesh;
            r.Materials.Add(veilMaterial);
        });
        return new Cloud(volume, billows, veil, veilMaterial);
    }
}
