namespace Sundrift.Common.Audio;

public sealed partial class AudioPlayer
{
    /// <summary>How a clip is played.</summary>
    public sealed record AudCommonConf
    {
        /// <summary>The channel's name.</summary>
        public string ChannelType { get; init; } = "";

        public bool Loop { get; init; }

        /// <summary>Stops every sound of the channel first.</summary>
        public bool StopAll { get; init; }

        /// <summary>Plays nothing while the channel has a clip of the same name.</summary>
        public bool IgnoreIfPlaying { get; init; }

        /// <summary>Lets the clip sound several times at once, instead of cutting itself off.</summary>
        public bool CanStackPlay { get; init; }

        public float Volume { get; init; } = 1;

        public float Pitch { get; init; } = 1;

        /// <summary>Runs when a clip that does not loop has played to its end.</summary>
        public Action? OnComplete { get; init; }
    }
}
