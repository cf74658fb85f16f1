namespace Quillmere.Engine.Tests.Ui;

/// <summary>
/// Canvas tests draw window-sized pictures, and their large allocations set off collections that upset the
/// allocation checks of other tests running beside them; so they run on their own.
/// </summary>
[CollectionDefinition(nameof(DrawingCollection), DisableParallelization = true)]
public sealed class DrawingCollection;
