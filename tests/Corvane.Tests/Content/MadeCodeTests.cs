using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection.Emit;
using Corvane.Content.Cast.Motion;

namespace Corvane.Tests.Content;

/// <summary>
/// Art that is made ahead each time a scene opens is made without code made at run time: some systems' runtimes crash
/// when they collect such code again, and reflection makes it from the second call of a method on.
/// </summary>
public sealed class MadeCodeTests
{
    [Fact]
    public void Making_the_clips_ahead_again_makes_no_code()
    {
        using var listener = new MadeCode();
        Clips.Prepare();
        Clips.Prepare();

        Assert.DoesNotContain(listener.NamesUntilNow(), name => name.Contains(nameof(Clips)));
    }

    /// <summary>The names of the methods made at run time that the runtime has compiled while it listened.</summary>
    private sealed class MadeCode : EventListener
    {
        private const EventKeywords Compiling = (EventKeywords)0x10;
        private const int MadeAtRunTime = 1;
        private const string Sentinel = "Sentinel of the test";

        private readonly ConcurrentQueue<string> names = [];

        /// <summary>The runtime reports a while later, so a method made now shows when all before it have been.</summary>
        public IReadOnlyCollection<string> NamesUntilNow()
        {
            var method = new DynamicMethod(Sentinel, typeof(void), []);
            method.GetILGenerator().Emit(OpCodes.Ret);
            method.CreateDelegate<Action>()();
            var deadline = DateTime.UtcNow.AddSeconds(30);
            while (!names.Contains(Sentinel) && DateTime.UtcNow < deadline)
                Thread.Sleep(10);
            return names;
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, Compiling);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName?.StartsWith("MethodLoadVerbose") != true || written.PayloadNames is not { } keys)
                return;
            var flags = Convert.ToUInt32(written.Payload![keys.IndexOf("MethodFlags")]);
            if ((flags & MadeAtRunTime) != 0)
                names.Enqueue($"{written.Payload[keys.IndexOf("MethodName")]}");
        }
    }
}
