/*
 * Checks when a component's stored text identity is kept, replaced or released, with a fresh
 * headless world in each test. The tests build holders through Make, then compare the text form
 * with the parsed Guid and, where collisions matter, with the captured log. Holders register
 * through the static GuidManager, so the class derives from GameTest, whose resets stop one test's
 * identities from colliding with another's.
 */
using Quillmere.Engine;
using Quillmere.Game.Core;

namespace Quillmere.Game.Tests.Core;

public class GuidComponentTests : GameTest
{
    private const string Stored = "21224e25-790e-4959-a067-097873b3a94d";
    private const string Collision = "Guid Collision Detected, assigning new guid";

    /// <summary>
    /// The malformed texts include one of 35 characters, one of 37, and one of exactly 36 that is
    /// not hexadecimal, so a length check alone cannot satisfy the test.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("21224e25-790e-4959-a067-097873b3a94")]
    [InlineData("21224e25-790e-4959-a067-097873b3a94dd")]
    [InlineData("not-a-guid-but-exactly-36-characters")]
    [InlineData("00000000-0000-0000-0000-000000000000")]
    public void A_missing_or_malformed_identity_is_replaced_by_a_new_one_that_is_stored(string authored)
    {
        using var host = new HeadlessHost();

        var item = Make(host, authored);

        Assert.NotEqual(authored, item.GetSerializableGuid());
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", item.GetSerializableGuid());
        // Equal forms show that the replacement was written back to the text and not only held as
        // a Guid.
        Assert.Equal(item.GetSerializableGuid(), item.GetGuid().ToString("D"));
    }

    [Fact]
    public void A_well_formed_identity_is_kept()
    {
        using var host = new HeadlessHost();

        var item = Make(host, Stored);

        Assert.Equal(Stored, item.GetSerializableGuid());
        Assert.Equal(Guid.Parse(Stored), item.GetGuid());
    }

    [Fact]
    public void The_second_live_holder_of_an_identity_gets_a_new_one_and_the_collision_is_logged_once()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();

        var first = Make(host, Stored);
        var second = Make(host, Stored);

        Assert.Equal(Stored, first.GetSerializableGuid());
        Assert.NotEqual(Stored, second.GetSerializableGuid());
        Assert.Equal(GuidComponent.IdentityTextLength, second.GetSerializableGuid().Length);
        // Single with a predicate fails on no match and on a second one, while unrelated log lines
        // are ignored.
        var line = Assert.Single(log.Entries, e => e.Message == Collision);
        Assert.Equal(LogLevel.Info, line.Level);
        Assert.Same(second, line.Context);
    }

    [Fact]
    public void Registering_a_holder_again_succeeds_silently_and_a_destroyed_holder_frees_its_identity()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var first = Make(host, Stored);

        Assert.True(GuidManager.Add(first));
        // Destruction has to release the identity before the successor asks for it; otherwise the
        // successor would be given a new one and a collision would be logged.
        first.Object.Destroy();
        var successor = Make(host, Stored);

        Assert.Equal(Stored, successor.GetSerializableGuid());
        Assert.DoesNotContain(Collision, log.Messages);
    }

    [Fact]
    public void New_identities_come_from_the_world_seed_and_keyed_ones_from_the_key_alone()
    {
        string[] Run()
        {
            // Both runs happen inside one test, where GameTest's own resets do not separate them,
            // so each run clears the registrations itself.
            GameStatics.Reset();
            using var host = new HeadlessHost(seed: 9);
            return [Make(host, "").GetSerializableGuid(), Make(host, "").GetSerializableGuid()];
        }

        Assert.Equal(Run(), Run());
        Assert.Equal(GuidComponent.IdentityFromKey("hall.pot"), GuidComponent.IdentityFromKey("hall.pot"));
        Assert.NotEqual(GuidComponent.IdentityFromKey("hall.pot"), GuidComponent.IdentityFromKey("hall.pot2"));
        Assert.True(Guid.TryParseExact(GuidComponent.IdentityFromKey("hall.pot"), "D", out _));
    }

    private static Tagged Make(HeadlessHost host, string identity) =>
        host.World.CreateObject("item").AddComponent<Tagged>(t => t.SerializedGuid = identity);

    private sealed class Tagged : GuidComponent;
}
