namespace Vyx.Media.Player;

/// <summary>Where playback stands; the numbers are the ones the player's clients compare.</summary>
public enum PlaybackState
{
    /// <summary>Nothing loaded: before the first play, after a stop or an error.</summary>
    Idle = 1,

    /// <summary>Opening a file or waiting for data.</summary>
    Buffering = 2,

    /// <summary>Able to play at once; playing unless paused.</summary>
    Ready = 3,

    /// <summary>The playlist played to its end.</summary>
    Ended = 4,
}

/// <summary>What happens at the end of an item.</summary>
public enum RepeatMode
{
    Off = 0,

    /// <summary>The current item plays again and again.</summary>
    One = 1,

    /// <summary>The playlist starts over after its last item.</summary>
    All = 2,
}

/// <summary>Why the position jumped.</summary>
public enum DiscontinuityReason
{
    /// <summary>The player moved on to the next item by itself.</summary>
    AutoTransition = 0,

    Seek = 1,
}
