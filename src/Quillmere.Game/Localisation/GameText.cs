using System.Text;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Game.Localisation;

/// <summary>
/// The text of a label in the current language: it resolves its text id, sets the font of its font slot, mirrors
/// its alignment when the language reads from the right, and can upper-case, lower-case or space out the text.
/// </summary>
public class GameText : Component, ILabelTarget
{
    /// <summary>Put between characters to space a text out; it never lets a line break there.</summary>
    public const char NARROW_NBSP = '\u202F';

    private const int SpacingBufferCapacity = 200;

    private string _textContent = "";
    private GameFont? _font;
    private StringBuilder? _stringBuilder;
    private TextAlignment _startingTextAlignment;
    private UiVerticalAlignment _startingVerticalAlignment;
    private GameTextCollection? _gameTextCollection;

    /// <summary>The id of the text to show.</summary>
    public string TextId { get; set; } = "";

    /// <summary>The font slot id; empty means the default font.</summary>
    public string FontMapping { get; set; } = "";

    public bool CapitaliseText { get; set; }

    /// <summary>Shows the text lower-cased when it is not upper-cased.</summary>
    public bool ForceLowercase { get; set; }

    /// <summary>Puts a narrow no-break space between every two characters.</summary>
    public bool IncreaseCharacterSpacing { get; set; }

    /// <summary>A font used in place of the slot's.</summary>
    public GameFont? OverrideFontAsset { get; set; }

    /// <summary>When false only the font is written; the label keeps its own text.</summary>
    public bool UpdateUITextComponent { get; set; } = true;

    public bool UpdateTextOnStart { get; set; } = true;

    /// <summary>Keeps the label's own text rather than resolving the id.</summary>
    public bool DontUseTextId { get; set; }

    public bool DoNotRightAlignForRTL { get; set; }

    /// <summary>The label written to; found on the same object when not set.</summary>
    public UiLabel? UiText { get; set; }

    /// <summary>The resolved text, before case and spacing.</summary>
    public string TextContent => _textContent;

    /// <summary>The resolved font.</summary>
    public GameFont? Font => _font;

    /// <summary>What the label shows; writing it shows a text that is not from the collection, such as a count.</summary>
    string ILabelTarget.Text
    {
        get => UiText?.Text ?? "";
        set => UpdateDisplayText(value ?? "", _font);
    }

    public virtual void SetTextId(string newTextId, bool performTextDataUpdate = true)
    {
        TextId = newTextId ?? "";
        RefreshTextData(performTextDataUpdate);
        UpdateDisplayText();
    }

    /// <summary>Later refreshes take their texts and fonts from this collection instead of the current one.</summary>
    public virtual void SetGameTextCollection(GameTextCollection? collection) => _gameTextCollection = collection;

    /// <summary>
    /// Resolves the text and, with <paramref name="performTextDataUpdate"/>, the font, the reading direction and the
    /// alignment, and drops bold and spacing in languages that do not take them.
    /// </summary>
    public virtual void RefreshTextData(bool performTextDataUpdate)
    {
        var manager = LocalisationManager.IsValid ? LocalisationManager.Instance : null;
        var collection = _gameTextCollection ?? manager?.CurrentTextCollection;
        _textContent = DontUseTextId ? UiText?.Text ?? "" : manager?.GetText(TextId, collection) ?? collection?.GetText(TextId) ?? TextId;
        if (!performTextDataUpdate)
        {
            return;
        }

        _font = OverrideFontAsset ?? manager?.GetFont(FontMapping, collection);
        bool rightToLeft = collection?.RightToLeft ?? false;
        var alignment = _startingTextAlignment;
        if (rightToLeft && !DoNotRightAlignForRTL)
        {
            alignment = GetAlignmentForRTL(alignment, _startingVerticalAlignment);
        }

        bool allowBolding = manager?.AllowBolding() ?? true;
        if (!allowBolding)
        {
            IncreaseCharacterSpacing = false;
        }

        if (UiText is { } label)
        {
            label.RightToLeft = rightToLeft;
            bool exactlyBold = label.Style.Bold && !label.Style.Italic;
            label.Style = label.Style with
            {
                Alignment = alignment,
                Bold = label.Style.Bold && !(exactlyBold && !allowBolding),
                Language = collection is null ? label.Style.Language : TextLanguages.Tag(collection.Language),
            };
        }
    }

    /// <summary>Tells listeners and then writes the resolved text and font.</summary>
    public virtual void UpdateDisplayText()
    {
        LocalisationManager.RaiseGameTextUpdated(UiText);
        UpdateDisplayText(_textContent, _font);
    }

    /// <summary>Writes a text, spaced and cased as this object asks, and a font into the label.</summary>
    public virtual void UpdateDisplayText(string text, GameFont? font)
    {
        if (IncreaseCharacterSpacing)
        {
            text = SpacedOut(text);
        }

        if (UiText is not { } label)
        {
            return;
        }

        if (font is not null)
        {
            label.Style = label.Style with { Families = font.Families };
        }

        if (UpdateUITextComponent)
        {
            label.Text = CapitaliseText ? text.ToUpperInvariant() : ForceLowercase ? text.ToLowerInvariant() : text;
        }
    }

    /// <summary>Takes the label on the same object when none is set, and remembers its authored alignment.</summary>
    public virtual void FindTextComponents()
    {
        UiText ??= Object.GetComponent<UiLabel>();
        if (UiText is not null)
        {
            _startingTextAlignment = UiText.Style.Alignment;
            _startingVerticalAlignment = UiText.VerticalAlignment;
        }
    }

    /// <summary>
    /// Where a right-to-left language puts a label aligned this way: left-aligned text moves to the right, and so
    /// does centred text at the top of its box; the rest stays.
    /// </summary>
    public static TextAlignment GetAlignmentForRTL(TextAlignment alignment, UiVerticalAlignment vertical) => alignment switch
    {
        TextAlignment.Left when vertical != UiVerticalAlignment.Bottom => alignment.Mirrored(),
        TextAlignment.Centre when vertical == UiVerticalAlignment.Top => TextAlignment.Right,
        _ => alignment,
    };

    protected override void OnCreate() => FindTextComponents();

    protected override void OnStart()
    {
        // A label added after this component was not there to be found when it was created.
        if (UiText is null)
        {
            FindTextComponents();
        }

        if (!LocalisationManager.IsValid)
        {
            D.Warn("GameTextService is null but is required for GameText", this);
            return;
        }

        if (UpdateTextOnStart)
        {
            RefreshTextData(true);
            UpdateDisplayText();
        }
    }

    private string SpacedOut(string text)
    {
        if (text.Length < 2)
        {
            return text;
        }

        var buffer = _stringBuilder ??= new StringBuilder(SpacingBufferCapacity);
        buffer.Clear();
        var elements = System.Globalization.StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            if (buffer.Length > 0)
            {
                buffer.Append(NARROW_NBSP);
            }

            buffer.Append(elements.GetTextElement());
        }

        return buffer.ToString();
    }
}
