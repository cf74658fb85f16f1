/*
 * Checks the ledger that remembers which version of an object was uploaded and under which handle.
 * One test follows a texture through change and re-upload, one lets the garbage collector take the
 * owners, and one forgets an entry by hand.
 */
using System.Runtime.CompilerServices;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Tests.Graphics;

public sealed class UploadLedgerTests
{
    [Fact]
    public void A_texture_is_uploaded_when_new_or_changed_and_kept_otherwise()
    {
        var ledger = new UploadLedger<uint>();
        var picture = new Texture2D(4, 4);
        Assert.True(ledger.NeedsUpload(picture, picture.Version, out uint handle));
        Assert.Equal(0u, handle);
        ledger.Uploaded(picture, picture.Version, 7);

        Assert.False(ledger.NeedsUpload(picture, picture.Version, out handle));
        Assert.Equal(7u, handle);

        // A change raises the need for an upload but still hands back the old handle, so the
        // caller can refill it; uploading again replaces the entry, and the count stays 1.
        picture.MarkChanged();
        Assert.True(ledger.NeedsUpload(picture, picture.Version, out handle));
        Assert.Equal(7u, handle);
        ledger.Uploaded(picture, picture.Version, 7);
        Assert.False(ledger.NeedsUpload(picture, picture.Version, out _));
        Assert.Equal(1, ledger.Count);
    }

    [Fact]
    public void Things_nobody_holds_are_swept_and_their_handles_given_back()
    {
        var ledger = new UploadLedger<uint>();
        var kept = new Texture2D(2, 2);
        ledger.Uploaded(kept, 0, 1);
        UploadAndDrop(ledger, 2);
        UploadAndDrop(ledger, 3);

        // The second collection takes objects that were only waiting for their finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal([2u, 3u], ledger.Sweep().Order());
        // Using the texture here also keeps it reachable during the collections above.
        Assert.False(ledger.NeedsUpload(kept, 0, out uint handle));
        Assert.Equal(1u, handle);
        Assert.Empty(ledger.Sweep());
        Assert.Equal([1u], ledger.TakeAll());
    }

    [Fact]
    public void Forgetting_returns_the_handle_once()
    {
        var ledger = new UploadLedger<uint>();
        var mesh = new Mesh();
        ledger.Uploaded(mesh, mesh.Version, 9);
        Assert.True(ledger.Forget(mesh, out uint handle));
        Assert.Equal(9u, handle);
        Assert.False(ledger.Forget(mesh, out _));
        Assert.True(ledger.NeedsUpload(mesh, mesh.Version, out _));
    }

    /// <summary>
    /// If this were inlined, the caller's frame might keep the texture alive and the sweep would
    /// miss it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UploadAndDrop(UploadLedger<uint> ledger, uint handle) => ledger.Uploaded(new Texture2D(2, 2), 0, handle);
}
