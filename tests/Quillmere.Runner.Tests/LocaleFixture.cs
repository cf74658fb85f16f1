using System.Text.Json;

namespace Quillmere.Runner.Tests;

/// <summary>Collections of texts written for a test, in the shape the build's own files have.</summary>
internal static class LocaleFixture
{
    public static string Collection(string language, bool rightToLeft, params (string Id, string Text)[] texts) =>
        JsonSerializer.Serialize(new
        {
            language,
            rightToLeft,
            fontTypeOverride = Array.Empty<object>(),
            textContents = texts.Select(t => new { id = t.Id, text = t.Text }).ToArray(),
        });
}
