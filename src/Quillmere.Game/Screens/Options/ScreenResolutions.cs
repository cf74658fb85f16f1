using Quillmere.Engine;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Screens.Options;

/// <summary>The screen sizes a page offers: the device's, each width and height once, in the device's order.</summary>
public sealed class ScreenResolutions
{
    private readonly List<(int Width, int Height)> _sizes = [];

    public IReadOnlyList<(int Width, int Height)> Sizes => _sizes;

    /// <summary>Takes the first of each distinct size; modes that differ only in refresh rate count once.</summary>
    public void Build(IEnumerable<Resolution> supported)
    {
        _sizes.Clear();
        foreach (var r in supported)
        {
            if (!_sizes.Contains((r.Width, r.Height)))
            {
                _sizes.Add((r.Width, r.Height));
            }
        }
    }

    /// <summary>The entries as the dropdown shows them: 1920 by 1080 reads 1920×1080.</summary>
    public IEnumerable<string> Captions() =>
        _sizes.Select(s => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{s.Width}×{s.Height}"));

    /// <summary>Applies the entry's size to the screen and tells those that follow the size, such as the outline picture.</summary>
    public void Choose(int index)
    {
        if (index >= 0 && index < _sizes.Count && OptionsServices.Options is { } options)
        {
            options.SetScreenResolution(_sizes[index].Width, _sizes[index].Height);
            GameEvents.OnResolutionChanged.Raise();
        }
    }

    /// <summary>The entry of the given size; with none the last entry, and -1 for an empty list.</summary>
    public int IndexOf(int width, int height)
    {
        int index = _sizes.IndexOf((width, height));
        return index >= 0 ? index : _sizes.Count - 1;
    }
}
