using System.Text;
using Quillmere.Game.Core;

namespace Quillmere.Game.Localisation;

/// <summary>
/// Reads comma-separated text into rows of fields. Quoted fields may hold commas, line ends and doubled quotes; a
/// carriage return, a line feed or the two together end a row.
/// </summary>
public sealed class CSVReader
{
    private const char Separator = ',';
    private const char Quote = '"';

    private readonly List<List<string>> _rows = [];

    public int RowCount => _rows.Count;

    /// <summary>The field count of the longest row.</summary>
    public int ColumnCount { get; private set; }

    /// <summary>Replaces what was read before with the rows of this text; an empty text has none.</summary>
    public void LoadFromText(string rawText)
    {
        _rows.Clear();
        ColumnCount = 0;
        if (string.IsNullOrEmpty(rawText))
        {
            return;
        }

        int position = 0;
        while (position < rawText.Length)
        {
            var row = ReadRow(rawText, ref position);
            _rows.Add(row);
            ColumnCount = Math.Max(ColumnCount, row.Count);
        }
    }

    public int GetRowElementCount(int row) => _rows[row].Count;

    /// <summary>The field, or nothing (logged) when the row or column is out of range.</summary>
    public string? GetRowElement(int row, int column)
    {
        if (row < 0 || row >= _rows.Count || column < 0 || column >= _rows[row].Count)
        {
            D.Log("GetRowElement index out of range " + $"row {row}, column {column} of {_rows.Count} rows");
            return null;
        }

        return _rows[row][column];
    }

    private static List<string> ReadRow(string text, ref int position)
    {
        var row = new List<string>();
        while (true)
        {
            row.Add(ReadField(text, ref position));
            if (position >= text.Length)
            {
                return row;
            }

            char next = text[position++];
            if (next == Separator)
            {
                // A separator at the very end still opens one last, empty field.
                if (position >= text.Length)
                {
                    row.Add("");
                    return row;
                }

                continue;
            }

            if (next == '\r' && position < text.Length && text[position] == '\n')
            {
                position++;
            }

            return row;
        }
    }

    private static string ReadField(string text, ref int position)
    {
        var field = new StringBuilder();
        if (position < text.Length && text[position] == Quote)
        {
            position++;
            while (position < text.Length)
            {
                char c = text[position++];
                if (c != Quote)
                {
                    field.Append(c);
                }
                else if (position < text.Length && text[position] == Quote)
                {
                    field.Append(Quote);
                    position++;
                }
                else
                {
                    break;
                }
            }
        }

        // Plain fields, and anything left after a closing quote, run to the next separator or line end.
        while (position < text.Length && text[position] is not (Separator or '\n' or '\r'))
        {
            field.Append(text[position++]);
        }

        return field.ToString();
    }
}
