using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Puzzles.Phoenix;

namespace Quillmere.Content.Props.SmokePit;

/// <summary>
/// The pit's fire while a log burns: flames and a glow on the grate, and smoke of the wood's own colour, pale blue-grey
/// for oak, and browner, sourer smoke for the woods the phoenix will not take.
/// </summary>
internal sealed class PitFire : Component
{
    public WoodPitItem? Pit { get; set; }

    public ParticleEmitter? Flames { get; set; }

    public PointLight? Glow { get; set; }

    /// <summary>The colour of each wood's smoke, premultiplied for the particles.</summary>
    public static Vector4 Smoke(LogItem.WoodType wood) => wood switch
    {
        LogItem.WoodType.Oak => new Vector4(0.78f, 0.8f, 0.84f, 1f) * 0.22f,
        LogItem.WoodType.Cherry => new Vector4(0.55f, 0.42f, 0.36f, 1f) * 0.3f,
        LogItem.WoodType.Maple => new Vector4(0.6f, 0.58f, 0.5f, 1f) * 0.3f,
        _ => new Vector4(0.5f, 0.44f, 0.3f, 1f) * 0.32f,
    };

    protected override void OnFrame()
    {
        if (Pit is not { } pit)
        {
            return;
        }

        bool burning = pit.CurrentLog is not null;
        if (burning && pit.SmokeParticles is { } smoke)
        {
            smoke.StartColor = Smoke(pit.CurrentLog!.Wood);
        }

        if (Flames is { } flames && flames.Playing != burning)
        {
            if (burning)
            {
                flames.Play();
            }
            else
            {
                flames.Stop();
            }
        }

        if (Glow is { } glow && glow.Object.ActiveSelf != burning)
        {
            glow.Object.SetActive(burning);
        }
    }
}
