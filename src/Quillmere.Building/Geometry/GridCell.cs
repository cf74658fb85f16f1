using System.Numerics;

namespace Quillmere.Building.Geometry;

/// <summary>One square pixel of the house plan, with its corners in space and in plan.</summary>
public sealed class GridCell
{
    public GridCell(float x, float y, float z, float pixelSize)
    {
        X = x;
        Y = y;
        Z = z;
        PixelSize = pixelSize;
        GridPosition = new Vector2(x, z);
        CreatePixelWorldPoints();
        CreatePoints();
    }

    public float X { get; set; }

    public float Y { get; set; }

    public float Z { get; set; }

    public float PixelSize { get; set; }

    public Vector2 GridPosition { get; }

    public Vector3 Centre { get; private set; }

    public Vector3 BottomLeft { get; private set; }

    public Vector3 BottomRight { get; private set; }

    public Vector3 TopLeft { get; private set; }

    public Vector3 TopRight { get; private set; }

    /// <summary>Top-left, top-right, bottom-right, bottom-left: clockwise seen from above with z up the page.</summary>
    public List<Vector2> Points { get; private set; } = [];

    public void CreatePixelWorldPoints()
    {
        float h = PixelSize / 2f;
        Centre = new Vector3(X, Y, Z);
        BottomLeft = new Vector3(X - h, Y, Z - h);
        BottomRight = new Vector3(X + h, Y, Z - h);
        TopLeft = new Vector3(X - h, Y, Z + h);
        TopRight = new Vector3(X + h, Y, Z + h);
    }

    public void CreatePoints()
    {
        float h = PixelSize / 2f;
        Points = [new(X - h, Z + h), new(X + h, Z + h), new(X + h, Z - h), new(X - h, Z - h)];
    }

    /// <summary>The cell's own list of plan corners, not a copy.</summary>
    public List<Vector2> GetPoints() => Points;
}
