namespace Vyx.Media.Player;

/// <summary>
/// The music-stream volume: one level from <see cref="Min"/> to <see cref="Max"/> and a mute switch, shared by every
/// player of the run, as a device's stream volume is. Changes reach each player's sound at once and each audio
/// manager's listener later. Any thread.
/// </summary>
public sealed class MusicStream
{
    public const int Min = 0;
    public const int Max = 15;

    readonly Lock gate = new();
    int level = 10;
    bool muted;

    public int Level
    {
        get { lock (gate) return level; }
    }

    public bool Muted
    {
        get { lock (gate) return muted; }
    }

    /// <summary>The level as the library's loudness, 0 to 1.</summary>
    public double Loudness
    {
        get { lock (gate) return muted ? 0 : (double)level / Max; }
    }

    /// <summary>Raised, on the caller's thread, with the new level after it changed.</summary>
    public event Action<int>? LevelChanged;

    public event Action<bool>? MuteChanged;

    /// <summary>Sets the level, kept within the range; a level above 0 also unmutes.</summary>
    public void SetLevel(int value)
    {
        bool changed, unmuted = false;
        int now;
        lock (gate)
        {
            now = Math.Clamp(value, Min, Max);
            changed = now != level;
            level = now;
            if (muted && now > 0)
            {
                muted = false;
                unmuted = true;
            }
        }
        if (unmuted) MuteChanged?.Invoke(false);
        if (changed) LevelChanged?.Invoke(now);
    }

    public void ToggleMute()
    {
        bool now;
        lock (gate) now = muted = !muted;
        MuteChanged?.Invoke(now);
    }
}
