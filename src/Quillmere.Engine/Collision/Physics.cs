namespace Quillmere.Engine.Collision;

/// <summary>Ray and line casts against colliders, and trigger volumes.</summary>
public sealed class Physics(World world) : WorldSystem(world);
