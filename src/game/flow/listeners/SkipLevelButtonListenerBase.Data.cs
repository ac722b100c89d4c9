namespace Tavolin.Event;

public abstract partial class SkipLevelButtonListenerBase
{
    /// <summary>The sign that the player is stuck.</summary>
    public enum EventType
    {
        LongTime = 0,
        NoValid = 1,
        ManyErrors = 2,
        ManyProps = 3,
    }

    /// <summary>The stored offer to skip a level.</summary>
    public sealed class Data
    {
        public EventType type;

        /// <summary>The level that may be skipped, or -1 for none.</summary>
        public int level = -1;

        public static Data DefaultValue => new();
    }
}
