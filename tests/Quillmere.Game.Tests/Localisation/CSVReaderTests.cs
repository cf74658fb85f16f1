/*
 * Feeds CSV text to a CSVReader and reads the result back through its row and field accessors,
 * covering quoting, mixed line ends, missing final line ends and indices out of range.
 */
using Quillmere.Game.Localisation;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Localisation;

public class CSVReaderTests : GameTest
{
    [Theory]
    [InlineData("a,\"b,c\"\n", new[] { "a|b,c" })]
    [InlineData("\"x\"\"y\"\n", new[] { "x\"y" })]
    [InlineData("a,b\nc", new[] { "a|b", "c" })] // the last line needs no line end
    [InlineData("a,\n", new[] { "a|" })]
    [InlineData("a,", new[] { "a|" })]
    [InlineData("a\r\nb\rc\n\nd", new[] { "a", "b", "c", "", "d" })]
    [InlineData("\"line\nbreak\",\"\"\n", new[] { "line\nbreak|" })]
    [InlineData("\"ab\"c,d", new[] { "abc|d" })] // text after a closing quote stays in the field
    [InlineData("\"open", new[] { "open" })]
    [InlineData("", new string[0])]
    public void Rows_and_fields_are_read(string text, string[] rows)
    {
        var reader = new CSVReader();
        // Loading twice on one reader proves that a load replaces the earlier rows; the empty text
        // would otherwise still show "stale".
        reader.LoadFromText("stale,rows\n");
        reader.LoadFromText(text);

        var read = Enumerable.Range(0, reader.RowCount)
            .Select(r => string.Join("|", Enumerable.Range(0, reader.GetRowElementCount(r)).Select(c => reader.GetRowElement(r, c))));
        Assert.Equal(rows, read);
        // ColumnCount is the width of the widest row, and 0 when there are no rows.
        Assert.Equal(rows.Length == 0 ? 0 : rows.Max(r => r.Split('|').Length), reader.ColumnCount);
    }

    [Fact]
    public void A_field_out_of_range_is_nothing_and_logged()
    {
        using var log = new LogCapture();
        var reader = new CSVReader();
        reader.LoadFromText("a,b\nc\n");

        Assert.Equal(2, reader.ColumnCount);
        // Column 1 exists in the first row but not in the second, so the check goes by the row's
        // own length, not by ColumnCount.
        Assert.Null(reader.GetRowElement(1, 1));
        Assert.Null(reader.GetRowElement(2, 0));
        Assert.Equal(2, log.Messages.Count(m => m.Contains(" GetRowElement index out of range ", StringComparison.Ordinal)));
    }
}
