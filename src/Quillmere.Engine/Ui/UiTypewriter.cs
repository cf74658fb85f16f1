using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Ui;

/// <summary>
/// Reveals a label's text a character at a time. Its end is called back once: when the whole text shows (for an empty
/// text, at its first frame step), or at once on <see cref="Skip"/>.
/// </summary>
public sealed class UiTypewriter : Component
{
    private UiLabel? _label;
    private Action? _onEnd;
    private float _elapsed;

    /// <summary>Characters revealed each second.</summary>
    public float CharactersPerSecond { get; set; } = 40f;

    /// <summary>Reveals in real time, so a paused game still types.</summary>
    public bool UseRealTime { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Raised when a reveal reaches its end.</summary>
    public event Action? Finished;

    /// <summary>Starts revealing <paramref name="text"/> (or the label's own text) from its first character.</summary>
    public void Play(string? text = null, Action? onEnd = null)
    {
        var label = Label;
        if (text is not null)
        {
            label.Text = text;
        }

        _onEnd = onEnd;
        _elapsed = 0f;
        IsPlaying = true;
        label.VisibleCharacters = 0;
    }

    /// <summary>Shows the whole text now and ends the reveal.</summary>
    public void Skip()
    {
        if (IsPlaying)
        {
            End();
        }
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        var label = Label;
        _elapsed += UseRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        int shown = (int)MathF.Floor(_elapsed * Math.Max(0f, CharactersPerSecond));
        if (shown >= label.CharacterCount)
        {
            End();
        }
        else
        {
            label.VisibleCharacters = shown;
        }
    }

    private UiLabel Label => _label ??= GetComponent<UiLabel>() ?? throw new InvalidOperationException($"{Name} has no label to type into.");

    private void End()
    {
        IsPlaying = false;
        Label.VisibleCharacters = -1;
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke();
        Finished?.Invoke();
    }
}
