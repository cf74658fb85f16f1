namespace Quillmere.Engine.Ui;

/// <summary>Where a canvas's picture goes.</summary>
public enum UiCanvasMode
{
    /// <summary>Over the whole window, scaled with the window's height from the reference size.</summary>
    Screen,

    /// <summary>Into a texture that something in the world shows, such as a page of the book.</summary>
    World,
}
