using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Flora.Plants;

/// <summary>
/// Puts a plant's parts where a moment of its life has them: how far the seedling has come up, how far the adult has
/// grown, and the time of its idle movement.
/// </summary>
public sealed class PlantPose : Component
{
    private const float Smallest = 0.001f;
    private const float SeedlingWithers = 0.35f;

    private readonly List<(PlantPart Part, Transform Transform)> _parts = [];

    public void Add(PlantPart part, Transform transform) => _parts.Add((part, transform));

    /// <param name="sprout">0 in the soil to 1 a full seedling.</param>
    /// <param name="growth">0 a seedling to 1 grown.</param>
    /// <param name="seconds">Time of the idle movement.</param>
    public void Show(float sprout, float growth, float seconds)
    {
        foreach (var (part, transform) in _parts)
        {
            float grown = Ease(Window(part.Window, growth));
            float scale;
            if (part.SeedlingOnly)
            {
                scale = sprout * (1f - Ease(Math.Clamp(growth / SeedlingWithers, 0f, 1f)));
            }
            else
            {
                scale = float.Lerp(part.SeedlingSize * sprout, 1f, grown);
            }

            var angles = part.Angles + (part.Closed * (1f - grown));
            float moving = part.SeedlingOnly ? sprout : grown;
            if (part.Sway is { } sway)
            {
                angles += sway(seconds) * moving;
            }

            if (part.Pulse is { } pulse)
            {
                scale *= float.Lerp(1f, pulse(seconds), moving);
            }

            transform.LocalPosition = part.Position;
            transform.LocalEulerAngles = angles;
            transform.LocalScale = new Vector3(MathF.Max(Smallest, scale));
        }
    }

    private static float Window((float From, float To) window, float t) =>
        window.To <= window.From ? (t >= window.To ? 1f : 0f) : Math.Clamp((t - window.From) / (window.To - window.From), 0f, 1f);

    // Growth starts gently, runs, and settles, swelling a little past its size near the end as a shoot does.
    private static float Ease(float t) =>
        t <= 0f ? 0f : t >= 1f ? 1f : (t * t * (3f - (2f * t))) + (0.25f * MathF.Sin(MathF.PI * t) * t * t * t);
}
