/*
 * Recolours the materials of the mesh renderer on its own object each frame, from the rust amount
 * kept among each material's float values. The renderer is looked up once, at creation, so one
 * added afterwards goes untinted.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Puzzles.WaterDandelion;

namespace Quillmere.Content.Props.Bath;

/// <summary>Tints the bath's water by the rust the bath's material holds: clear green-grey to the colour of strong tea.</summary>
public sealed class RustyWater : Component
{
    public static readonly Vector4 Clear = new(0.42f, 0.56f, 0.56f, 1f);
    public static readonly Vector4 Rusted = new(0.58f, 0.3f, 0.13f, 1f);

    private MeshRenderer? _renderer;

    protected override void OnCreate()
    {
        base.OnCreate();
        _renderer = Object.GetComponent<MeshRenderer>();
    }

    protected override void OnFrame()
    {
        if (_renderer is null)
        {
            return;
        }

        foreach (var m in _renderer.Materials)
        {
            // A material without the value counts as unrusted; an amount of 0.5 gives (0.5, 0.43,
            // 0.345, 1).
            float rust = m.Values.Floats.TryGetValue(BathManager.RustAmountValue, out float r) ? Math.Clamp(r, 0f, 1f) : 0f;
            var colour = Vector4.Lerp(Clear, Rusted, rust);
            if (m.BaseColor != colour)
            {
                m.BaseColor = colour;
            }
        }
    }
}
