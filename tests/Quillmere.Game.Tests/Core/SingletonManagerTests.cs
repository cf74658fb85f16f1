/*
 * Checks the static registration behind SingletonManager, reached both through the manager's own
 * type and through an interface it implements. Registrations outlive a single world object, so the
 * class relies on GameTest's resets and tests one explicitly.
 */
using Quillmere.Engine;
using Quillmere.Game.Core;

namespace Quillmere.Game.Tests.Core;

public class SingletonManagerTests : GameTest
{
    public interface IGreeter;

    [Fact]
    public void A_later_manager_replaces_the_registration_and_destroying_any_clears_it()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var a = host.World.CreateObject("a").AddComponent<LampManager>();
        var b = host.World.CreateObject("b").AddComponent<LampManager>();

        Assert.Same(b, LampManager.Instance);
        Assert.Same(b, Managers.Find<IGreeter>());

        // The older manager is no longer the registered one, yet destroying it clears the
        // registration held by the newer.
        a.Object.Destroy();

        Assert.False(LampManager.IsValid);
        Assert.Null(Managers.Find<IGreeter>());
        // IsValid and Find stay silent on a missing manager, whereas reading Instance logs an
        // error, so this check has to come before that read.
        Assert.Empty(log.Entries);
        Assert.Null(LampManager.Instance);
        var line = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.EndsWith(" Service is null! " + typeof(LampManager).FullName, line.Message);
    }

    [Fact]
    public void Managers_of_different_types_do_not_share_a_registration_and_a_reset_clears_both()
    {
        using var host = new HeadlessHost();
        var lamp = host.World.CreateObject("lamp").AddComponent<LampManager>();
        var clock = host.World.CreateObject("clock").AddComponent<ClockManager>();
        clock.Object.Destroy();

        Assert.Same(lamp, LampManager.Instance);
        Assert.False(ClockManager.IsValid);

        GameStatics.Reset();

        Assert.False(LampManager.IsValid);
    }

    private sealed class LampManager : SingletonManager<LampManager>, IGreeter;

    private sealed class ClockManager : SingletonManager<ClockManager>;
}
