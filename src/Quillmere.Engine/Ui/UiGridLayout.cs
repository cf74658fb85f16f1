using System.Numerics;

namespace Quillmere.Engine.Ui;

/// <summary>Places children in cells of one size, row by row from the top left.</summary>
public sealed class UiGridLayout : UiLayoutGroup
{
    private Vector2 _cellSize = new(100, 100);
    private Vector2 _gap;
    private int _columns;

    public Vector2 CellSize
    {
        get => _cellSize;
        set
        {
            _cellSize = value;
            MarkForRebuild();
        }
    }

    /// <summary>Space between cells across and down.</summary>
    public Vector2 Gap
    {
        get => _gap;
        set
        {
            _gap = value;
            MarkForRebuild();
        }
    }

    /// <summary>Cells in a row; 0 fits as many as the width holds.</summary>
    public int Columns
    {
        get => _columns;
        set
        {
            _columns = Math.Max(0, value);
            MarkForRebuild();
        }
    }

    /// <summary>The cells in a row as laid out now.</summary>
    public int ColumnCount
    {
        get
        {
            if (_columns > 0)
            {
                return _columns;
            }

            float inner = Rect.Width - Padding.Left - Padding.Right;
            return Math.Max(1, (int)MathF.Floor((inner + _gap.X) / Math.Max(1f, _cellSize.X + _gap.X)));
        }
    }

    protected override void Arrange()
    {
        var padding = Padding;
        int columns = ColumnCount;
        var children = Children();
        float rowWidth = (columns * _cellSize.X) + ((columns - 1) * _gap.X);
        float inner = Rect.Width - padding.Left - padding.Right;
        float left = padding.Left + ((inner - rowWidth) * Share);
        for (int i = 0; i < children.Count; i++)
        {
            int row = i / columns;
            int column = i % columns;
            PlaceChild(children[i], left + (column * (_cellSize.X + _gap.X)), padding.Top + (row * (_cellSize.Y + _gap.Y)), _cellSize.X, _cellSize.Y);
        }

        if (FitContent)
        {
            int rows = (children.Count + columns - 1) / columns;
            Fit(null, padding.Top + padding.Bottom + (rows * _cellSize.Y) + (Math.Max(0, rows - 1) * _gap.Y));
        }
    }
}
