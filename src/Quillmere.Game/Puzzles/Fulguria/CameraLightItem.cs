/*
 * Swaps the lamp renderer's whole material between a lit and a dark one; when the renderer or the
 * wanted material is unset, the call changes nothing and the last look stays.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>A small indicator lamp that shows one material lit and another dark.</summary>
public sealed class CameraLightItem : Component
{
    public MeshRenderer? CameraLight { get; set; }

    public Material? LightOff { get; set; }

    public Material? LightOn { get; set; }

    public void TurnOn() => SetMaterial(LightOn);

    public void TurnOff() => SetMaterial(LightOff);

    private void SetMaterial(Material? material)
    {
        if (CameraLight is { } lamp && material is not null)
        {
            lamp.Material = material;
        }
    }
}
