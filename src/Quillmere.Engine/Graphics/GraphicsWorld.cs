namespace Quillmere.Engine.Graphics;

/// <summary>What there is to draw: cameras, renderers, lights and the environment.</summary>
public sealed class GraphicsWorld(World world) : WorldSystem(world);
