namespace Quillmere.Engine.Scenes;

/// <summary>Names of the 32 render and collision layers. Layer 0 is "Default".</summary>
public static class Layers
{
    public const int Count = 32;
    private static readonly string?[] Names = new string?[Count];
    private static readonly Lock Gate = new();

    static Layers()
    {
        Names[0] = "Default";
    }

    /// <summary>The layer with this name, defining it in the first free slot if it is new.</summary>
    public static int Get(string name)
    {
        lock (Gate)
        {
            int free = -1;
            for (int i = 0; i < Count; i++)
            {
                if (Names[i] == name)
                {
                    return i;
                }

                if (free < 0 && Names[i] is null)
                {
                    free = i;
                }
            }

            if (free < 0)
            {
                throw new InvalidOperationException("All 32 layers are named.");
            }

            Names[free] = name;
            return free;
        }
    }

    /// <summary>The layer's name, or an empty text for an unnamed layer.</summary>
    public static string NameOf(int layer) => layer is >= 0 and < Count ? Names[layer] ?? string.Empty : string.Empty;

    /// <summary>A mask of the named layers.</summary>
    public static LayerMask Mask(params string[] names)
    {
        uint bits = 0;
        foreach (var n in names)
        {
            bits |= 1u << Get(n);
        }

        return new LayerMask(bits);
    }
}

/// <summary>A set of layers as bits.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);
    public static readonly LayerMask None = new(0);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(int layer) => new(Bits | (1u << layer));

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask a) => new(~a.Bits);
}

/// <summary>Common tags. Tags are plain texts compared by value.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
}
