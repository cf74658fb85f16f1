namespace Quillmere.Game.Sound;

/// <summary>The grounds that have footsteps of their own, and the walkable areas that carry them.</summary>
public enum FootstepSurface
{
    Stone = 0,
    Grass = 1,
    Wood = 2,
    Carpet = 3,
    Gravel = 4,
    Dirt = 5,
}

/// <summary>Which footsteps a walkable area mask asks for.</summary>
public static class FootstepAreas
{
    public const int Grass = 16;
    public const int Wood = 32;
    public const int Carpet = 64;
    public const int Gravel = 128;
    public const int Dirt = 256;

    /// <summary>The surface of a mask holding one area; stone for any other mask, several areas at once included.</summary>
    public static FootstepSurface SurfaceOf(int areaMask) => areaMask switch
    {
        Grass => FootstepSurface.Grass,
        Wood => FootstepSurface.Wood,
        Carpet => FootstepSurface.Carpet,
        Gravel => FootstepSurface.Gravel,
        Dirt => FootstepSurface.Dirt,
        _ => FootstepSurface.Stone,
    };
}
