using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Grotto;

/// <summary>
/// The grotto's glow-beetles: all together they light their phrase across the roof, rest, and light it again. A key
/// pressed on the telegraph hushes them; once the keying has stopped for a while they answer with their phrase.
/// </summary>
public sealed class GlowBeetles : Component
{
    /// <summary>Seconds of one unit of their rhythm: a short light; a long light is three.</summary>
    public const float Unit = 0.32f;

    /// <summary>Seconds they stay dark after the last key before they answer.</summary>
    public const float Listening = 2.4f;

    private const float Rest = 7f * Unit;

    private float _clock;
    private float _quiet = -1f;

    /// <summary>The phrase, true for a long light.</summary>
    public bool[] Phrase { get; set; } = [];

    /// <summary>The light breaks after this many signals, as between two letters.</summary>
    public int GroupBreak { get; set; }

    public List<MeshRenderer> Glows { get; set; } = [];

    public PointLight? Light { get; set; }

    /// <summary>The lamps' look while they shine.</summary>
    public Material? LitLamps { get; set; }

    /// <summary>The lamps' look while they are dark.</summary>
    public Material? DarkLamps { get; set; }

    public float LightRange { get; set; } = 3f;

    public bool IsLit { get; private set; }

    /// <summary>The length of one phrase and its rest, in seconds.</summary>
    public float Cycle => Phrase.Sum(l => (l ? 3f : 1f) * Unit) + (Phrase.Length * Unit) + (2f * Unit) + Rest;

    /// <summary>Whether the beetles are lit at a time into their phrase.</summary>
    public bool LitAt(float t)
    {
        for (int i = 0; i < Phrase.Length; i++)
        {
            if (i == GroupBreak && i > 0)
            {
                t -= 2f * Unit;
            }

            float on = (Phrase[i] ? 3f : 1f) * Unit;
            if (t < 0f)
            {
                return false;
            }

            if (t < on)
            {
                return true;
            }

            t -= on + Unit;
        }

        return false;
    }

    /// <summary>A key has gone down: they fall dark and listen.</summary>
    public void Answer()
    {
        _quiet = 0f;
        Show(false);
    }

    protected override void OnStart() => Show(false);

    protected override void OnFrame()
    {
        if (_quiet >= 0f)
        {
            _quiet += Time.DeltaTime;
            if (_quiet < Listening)
            {
                return;
            }

            _quiet = -1f;
            _clock = 0f;
        }

        _clock = (_clock + Time.DeltaTime) % Cycle;
        bool lit = LitAt(_clock);
        if (lit != IsLit)
        {
            Show(lit);
        }
    }

    private void Show(bool lit)
    {
        IsLit = lit;
        if ((lit ? LitLamps : DarkLamps) is { } look)
        {
            foreach (var glow in Glows)
            {
                glow.Materials[0] = look;
            }
        }

        if (Light is { } light)
        {
            light.Enabled = lit;
        }
    }
}
