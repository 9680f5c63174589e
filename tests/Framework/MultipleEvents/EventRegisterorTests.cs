/*
 * Checks how a registeror subscribes handler callbacks to owner events from a list of records, and
 * how it undoes that when a handler is destroyed. A test wires ProbeHandler and ProbeOwner
 * components through Registeror, which runs the registration pass by activating the object, then
 * fires an owner event with Raise and compares what was heard. The handlers share m_heard, so its
 * order shows the order of subscription, while each handler's own Calls list shows what the
 * registeror asked of it.
 */
using Pellix.Framework.MultipleEvents;
using Pellix.Platform;

namespace Pellix.Tests.Framework;

public sealed class EventRegisterorTests
{
    /// <summary>
    /// These texts are compared whole with the logged message, so their spelling must match it
    /// exactly. Index 7 is ProbeHandler.ThrowingIndex, the callback whose lookup throws.
    /// </summary>
    private const string RegisterFailed =
        "The multiple registeration for MultipleAction \"A\" of type Pellix.Tests.Framework.ProbeHandler with index 7 and MultipleEvent \"Owner\" of type Pellix.Tests.Framework.ProbeOwner with index 0 was failed by exception.";
    private const string UnregisterFailed =
        "The multiple unregisteration for MultipleAction \"A\" of type Pellix.Tests.Framework.ProbeHandler with index 0 and MultipleEvent \"Owner\" of type Pellix.Tests.Framework.ProbeOwner with index 1 was failed by exception.";
    /// <summary>
    /// Compared only as a prefix, because the logged message goes on after these words.
    /// </summary>
    private const string NullReported =
        "The MultiAction's OnDestoryed send null for Registeror \"Registeror\". If you don't need any registerationfor tha MultipleAction, do nothing instead of registering the Registeror's action and send null.A MultipleAction";

    /// <summary>
    /// Field initializers run before the constructor body, so the engine exists by the time the
    /// constructor makes its scene objects.
    /// </summary>
    private readonly Engine m_engine = new();
    private readonly List<string> m_heard = new();
    private readonly ProbeHandler m_a;
    private readonly ProbeHandler m_b;
    private readonly ProbeOwner m_owner;

    public EventRegisterorTests()
    {
        m_a = Handler("A");
        m_b = Handler("B");
        m_owner = new SceneObject("Owner").AddComponent<ProbeOwner>();
    }

    private ProbeHandler Handler(string name)
    {
        var handler = new SceneObject(name).AddComponent<ProbeHandler>();
        handler.Heard = m_heard;
        return handler;
    }

    /// <summary>
    /// Takes plain EngineObject references, so a test can also pass null, a destroyed component or
    /// one of the wrong type.
    /// </summary>
    private static RegisterDataZeroArg Wire(EngineObject? handler, int action, EngineObject? owner, int @event) => new(handler, action, owner, @event);

    /// <summary>Makes a registeror on an inactive object, so that its records are set before its creation call.</summary>
    private EventRegisterorZeroArg Registeror(params RegisterDataZeroArg[] records)
    {
        var sceneObject = new SceneObject("Registeror");
        sceneObject.SetActive(false);
        var registeror = sceneObject.AddComponent<EventRegisterorZeroArg>();
        registeror.Registers = records;
        sceneObject.SetActive(true);
        return registeror;
    }

    /// <summary>
    /// Clears the shared list first, so the result holds only this event's callbacks, joined in
    /// call order; an event without subscribers gives an empty string.
    /// </summary>
    private string Raise(int eventIndex)
    {
        m_heard.Clear();
        m_owner.ZeroArg[eventIndex].Invoke();
        return string.Join(" ", m_heard);
    }

    [Fact]
    public void Creation_subscribes_each_complete_record_and_skips_unset_destroyed_and_unknown_ones_silently()
    {
        using var log = new LogCapture();
        var gone = Handler("Gone");
        gone.SceneObject.Destroy();
        var goneOwner = new SceneObject("GoneOwner").AddComponent<ProbeOwner>();
        goneOwner.SceneObject.Destroy();

        // Only the first and last records are complete. The others have, in order, no handler, a
        // destroyed handler, a destroyed owner, an event index the owner doesn't know and an
        // action index the handler doesn't know.
        Registeror(
            Wire(m_a, 0, m_owner, 0),
            Wire(null, 0, m_owner, 0),
            Wire(gone, 0, m_owner, 0),
            Wire(m_a, 1, goneOwner, 0),
            Wire(m_a, 1, m_owner, 9),
            Wire(m_a, 5, m_owner, 1),
            Wire(m_b, 1, m_owner, 1));

        Assert.Equal("A.0", Raise(0));
        Assert.Equal("B.1", Raise(1));
        // The destroyed owner's record leaves no GetAction at all, whereas the unknown event 9
        // still costs a GetAction 1. AddOnDestroy appears once because only A's first record led
        // to a subscription.
        Assert.Equal(["GetAction 0", "AddOnDestroy", "GetAction 1", "GetAction 5"], m_a.Calls);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_throwing_handler_is_logged_with_the_six_values_and_the_pass_goes_on()
    {
        using var log = new LogCapture();

        Registeror(Wire(m_a, ProbeHandler.ThrowingIndex, m_owner, 0), Wire(m_b, 0, m_owner, 0));

        Assert.Equal("B.0", Raise(0));
        Assert.Equal(["no callback 7"], log.Messages(LogLevel.Exception));
        Assert.Same(m_a, log.Entries[0].Context);
        Assert.Equal([RegisterFailed], log.Messages(LogLevel.Error));
        // The callback lookup threw before any subscription existed, so the handler must not be
        // asked to report its destruction either.
        Assert.DoesNotContain("AddOnDestroy", m_a.Calls);
    }

    [Fact]
    public void A_record_of_the_wrong_type_ends_the_pass_with_a_logged_cast_failure()
    {
        using var log = new LogCapture();
        var notAHandler = new SceneObject("Plain").AddComponent<ProbeOwner>();

        Registeror(Wire(m_a, 0, m_owner, 0), Wire(notAHandler, 0, m_owner, 0), Wire(m_b, 0, m_owner, 0));

        // The first record keeps its subscription and the third is never reached, which is why B.0
        // is missing. A bad cast ends the whole pass, unlike a throwing handler, which costs only
        // its own record.
        Assert.Equal("A.0", Raise(0));
        Assert.IsType<InvalidCastException>(Assert.Single(log.Entries).Exception);
    }

    [Fact]
    public void A_destroyed_handler_loses_every_subscription_in_record_order_and_is_told_once_per_record()
    {
        Registeror(
            Wire(m_a, 0, m_owner, 0),
            Wire(m_b, 0, m_owner, 0),
            Wire(m_a, 1, m_owner, 1),
            Wire(m_a, 1, m_owner, 9));
        m_a.Calls.Clear();

        // A registered the destruction callback twice, for its two working records. The first
        // report handles all three of A's records and removes the callback, so ProbeHandler skips
        // the second and the calls below appear once. The record with unknown event 9 gets its
        // RemoveOnDestroy too, although it never subscribed.
        m_a.SceneObject.Destroy();

        Assert.Equal("B.0", Raise(0));
        Assert.Equal("", Raise(1));
        Assert.Equal(
            ["GetAction 0", "RemoveOnDestroy", "GetAction 1", "RemoveOnDestroy", "GetAction 1", "RemoveOnDestroy"],
            m_a.Calls);
        Assert.Equal(["GetAction 0", "AddOnDestroy"], m_b.Calls);
    }

    [Fact]
    public void A_handler_that_reports_none_is_logged_with_the_registerors_name_and_keeps_its_subscriptions()
    {
        using var log = new LogCapture();
        Registeror(Wire(m_a, 0, m_owner, 0));
        m_a.ReportsNullOnDestroy = true;

        m_a.SceneObject.Destroy();

        Assert.StartsWith(NullReported, Assert.Single(log.Messages(LogLevel.Error)));
        // With null reported, the registeror can't tell which records belong to the handler, so
        // event 0 still reaches A's callback after the destruction.
        Assert.Equal("A.0", Raise(0));
    }

    [Fact]
    public void A_failed_unregistration_is_logged_and_the_destruction_callback_is_still_removed()
    {
        using var log = new LogCapture();
        Registeror(Wire(m_a, 0, m_owner, 1));
        // Set only after registration, so the subscription succeeds and the failure falls on the
        // lookup made while unsubscribing.
        m_a.FailGetAction = true;
        m_a.Calls.Clear();

        m_a.SceneObject.Destroy();

        Assert.Equal([UnregisterFailed], log.Messages(LogLevel.Error));
        Assert.Equal(["GetAction 0", "RemoveOnDestroy"], m_a.Calls);
    }

    [Fact]
    public void The_standard_family_wires_and_unwires_the_same_way()
    {
        var sceneObject = new SceneObject("Registeror");
        sceneObject.SetActive(false);
        sceneObject.AddComponent<EventRegisterorStandard>().Registers =
            [new RegisterDataStandard(m_a, 1, m_owner, 0), new RegisterDataStandard(m_b, 0, m_owner, 0)];
        sceneObject.SetActive(true);

        // Both events are raised directly and m_heard isn't cleared between them, so the final
        // list covers the time before and after A's destruction.
        m_owner.Standard[0].Invoke("sender", EventArgs.Empty);
        m_a.SceneObject.Destroy();
        m_owner.Standard[0].Invoke("again", EventArgs.Empty);

        Assert.Equal(["A.1 from sender", "B.0 from sender", "B.0 from again"], m_heard);
    }
}
