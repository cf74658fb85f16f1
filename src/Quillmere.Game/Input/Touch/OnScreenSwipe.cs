using Quillmere.Engine.Input;

namespace Quillmere.Game.Input.Touch;

/// <summary>An on-screen swipe area: it has no pictures of its own.</summary>
public sealed class OnScreenSwipe : OnScreenControl<TouchSwipe>;
