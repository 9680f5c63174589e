/*
 * Checks that the zero-argument event and the standard event keep the same rules for order,
 * removal, exceptions and changes during an invoke. Harness hides which of the two is in use: it
 * turns short scripts such as "+a +b -a" into subscriptions of named callbacks and returns the
 * names heard in an invoke. A separate test works on the standard event directly, with many
 * threads changing it at once.
 */
using Pellix.Framework.MultipleEvents;

namespace Pellix.Tests.Framework;

public sealed class EventReferenceTests
{
    /// <summary>Drives either family's event object through named callbacks whose delegates compare equal per name.</summary>
    private sealed class Harness(bool standard)
    {
        /// <summary>
        /// Both events are created, but the constructor's flag decides which one is used.
        /// </summary>
        private readonly EventReferenceZeroArg m_zeroArg = new();
        private readonly EventReferenceStandard m_standard = new();
        /// <summary>
        /// Keeps one Callback per name. Delegates made from the same object and method compare
        /// equal, so a later "-a" finds what "+a" added.
        /// </summary>
        private readonly Dictionary<string, Callback> m_callbacks = new();

        public List<string> Heard { get; } = new();

        public void Apply(string script)
        {
            // The first character is the operation and the rest is the name. An empty script has
            // no parts and changes nothing.
            foreach (var op in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (op[0] == '+') Subscribe(op[1..]);
                else Unsubscribe(op[1..]);
            }
        }

        public Callback For(string name)
        {
            if (!m_callbacks.TryGetValue(name, out var callback)) m_callbacks[name] = callback = new Callback(name, this);
            return callback;
        }

        public void Subscribe(string name)
        {
            // The name "none" adds a null handler, which must be accepted and call nothing.
            if (standard) m_standard.Event += name == "none" ? null : For(name).Standard;
            else m_zeroArg.Event += name == "none" ? null : For(name).ZeroArg;
        }

        /// <summary>
        /// A name that was not subscribed still gets a callback here, so "-b" removes a real
        /// delegate that the event does not hold.
        /// </summary>
        public void Unsubscribe(string name)
        {
            if (standard) m_standard.Event -= For(name).Standard;
            else m_zeroArg.Event -= For(name).ZeroArg;
        }

        public string Invoke()
        {
            // Cleared first, so the result covers this invoke alone. If a callback throws, nothing
            // is returned, but the names heard so far stay in Heard.
            Heard.Clear();
            if (standard) m_standard.Invoke(this, EventArgs.Empty);
            else m_zeroArg.Invoke();
            return string.Join(" ", Heard);
        }
    }

    private sealed class Callback(string name, Harness harness)
    {
        /// <summary>
        /// Runs inside the invoke, after the name is recorded, so a test can change the
        /// subscriptions while the event is being raised.
        /// </summary>
        public Action? During { get; set; }

        public void ZeroArg() => Run();

        public void Standard(object? sender, EventArgs args) => Run();

        private void Run()
        {
            // Recorded before the throw, which is why "boom" itself appears in the expected text.
            harness.Heard.Add(name);
            if (name == "boom") throw new InvalidOperationException("boom");
            During?.Invoke();
        }
    }

    /// <summary>
    /// Each script runs against both events. In "+a +b +a -a" the last "a" goes and "a b" remains;
    /// taking the first one would leave "b a". In "+a +boom +b" the exception stops the invoke
    /// before "b".
    /// </summary>
    public static TheoryData<bool, string, string> Scripts()
    {
        var data = new TheoryData<bool, string, string>();
        foreach (var standard in new[] { false, true })
        {
            data.Add(standard, "", "");
            data.Add(standard, "+none", "");
            data.Add(standard, "+a +a", "a a");
            data.Add(standard, "+a +a -a", "a");
            data.Add(standard, "+a -b", "a");
            data.Add(standard, "+a +b +a -a", "a b");
            data.Add(standard, "+a +b -a", "b");
            data.Add(standard, "+a +boom +b", "a boom");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Subscriptions_form_an_ordered_list_and_unsubscribe_takes_the_last_equal_one(bool standard, string script, string expected)
    {
        var harness = new Harness(standard);
        harness.Apply(script);

        string heard;
        // After an exception the names are taken from Heard, because Invoke did not get to return
        // them.
        try { heard = harness.Invoke(); }
        catch (InvalidOperationException) { heard = string.Join(" ", harness.Heard); }

        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Changes_made_during_an_invoke_apply_from_the_next_one(bool standard)
    {
        var harness = new Harness(standard);
        harness.Apply("+a +b");
        harness.For("a").During = () =>
        {
            harness.Unsubscribe("a");
            harness.Subscribe("c");
        };

        // The first invoke still calls "b" and does not yet call "c", though "a" has just changed
        // the list. The second finds "a" gone, so its action does not run again.
        Assert.Equal("a b", harness.Invoke());
        Assert.Equal("b c", harness.Invoke());
    }

    [Fact]
    public void Concurrent_subscribers_of_the_standard_event_lose_no_change()
    {
        const int threads = 8;
        const int callbacksPerThread = 5_000;
        var reference = new EventReferenceStandard();
        var heard = new System.Collections.Concurrent.ConcurrentBag<(int Thread, int Callback)>();
        // Each call captures its own pair of numbers and gives a delegate that equals no other, so
        // a removal can only take the one that was meant.
        EventHandler Make(int thread, int callback) => (_, _) => heard.Add((thread, callback));
        using var barrier = new Barrier(threads);

        // Each thread keeps at most two of its own callbacks subscribed: it adds the next, then removes the previous.
        // A lost add leaves its thread's last callback missing; a lost removal leaves an extra one behind.
        var workers = Enumerable.Range(0, threads).Select(thread => new Thread(() =>
        {
            // The delegates are kept in an array because removal needs the very one that was
            // added; calling Make again would not give an equal one.
            var callbacks = Enumerable.Range(0, callbacksPerThread).Select(i => Make(thread, i)).ToArray();
            // Holds the threads until all have built their arrays, so that their changes to the
            // event overlap.
            barrier.SignalAndWait();
            reference.Event += callbacks[0];
            for (var i = 1; i < callbacksPerThread; i++)
            {
                reference.Event += callbacks[i];
                reference.Event -= callbacks[i - 1];
            }
        })).ToArray();
        foreach (var worker in workers) worker.Start();
        // All changes must be finished before the single invoke below counts what is left.
        foreach (var worker in workers) worker.Join();

        reference.Invoke(null, EventArgs.Empty);

        // Only callback 4999 of each of the eight threads may remain, once each. The bag has no
        // order, so its entries are sorted by thread first.
        Assert.Equal(
            Enumerable.Range(0, threads).Select(thread => (thread, callbacksPerThread - 1)),
            heard.OrderBy(entry => entry.Thread));
    }
}
