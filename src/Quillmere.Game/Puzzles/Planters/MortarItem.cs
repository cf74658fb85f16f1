using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Planters;

/// <summary>Marks the stone mortar in which fertilisers were ground; it does nothing of its own.</summary>
public sealed class MortarItem : Component;
