/*
 * Checks SendMessage, which calls methods by name on the behaviours of an object, both for whom it
 * reaches and for what it allocates.
 */
using Ragbout.Engine;

namespace Ragbout.Tests.SceneCore;

public class MessageTests
{
    sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = new();

        public void Ping() => Heard.Add("ping");
        public void Score(object? value) => Heard.Add($"score {value}");
        public void Pair(int a, int b) => Heard.Add("pair");
    }

    [Fact]
    public void A_message_reaches_each_behaviour_with_a_method_of_its_name_and_at_most_one_parameter()
    {
        var go = new Engine.Scene().CreateObject("listener");
        var a = go.AddComponent<Listener>();
        var b = go.AddComponent<Listener>();
        go.SendMessage("Ping");
        go.SendMessage("Score", 3);
        // Two parameters are too many, so Pair is passed over, and a name without a method is
        // ignored too; neither throws.
        go.SendMessage("Pair");
        go.SendMessage("Missing");
        Assert.Equal(["ping", "score 3"], a.Heard);
        Assert.Equal(a.Heard, b.Heard);
    }

    [Fact]
    public void A_name_a_type_has_not_been_sent_before_costs_no_new_look_up()
    {
        var go = new Engine.Scene().CreateObject("listener");
        go.AddComponent<Listener>();
        // Gets the work done once per type out of the way, so the measured call differs only in
        // its unknown name. Zero bytes allocated is the sign that no new look-up took place.
        go.SendMessage("Ping");
        var before = GC.GetAllocatedBytesForCurrentThread();
        go.SendMessage("NeverSentBefore");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
