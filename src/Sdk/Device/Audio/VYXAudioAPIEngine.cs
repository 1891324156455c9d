/*
 * Answers the audio bridge from constants and keeps no state, so after setEqualizerMode(2)
 * getEqualizerMode still returns 0.
 */
namespace VYXSDK;

/// <summary>iPhone builds: fixed modes and codes, three supported modes, mode 0 in use, commands that go nowhere.</summary>
public sealed class VYXAudioAPIEngine : VYXAudioAPI
{
    public override int MODE_MOVIES => 1;
    public override int MODE_MUSIC => 2;
    public override int MODE_SPORTS => 3;
    public override int MODE_PRIVACY_VOICECALL => 4;
    public override int MODE_FLAT => 5;
    public override int MODE_SPOKEN_WORD => 6;
    public override int MODE_GAME => 7;
    public override int MODE_BASS_BOOST_EFFECT => 8;
    public override int MODE_LOUDNESS_ENHANCER => 9;
    public override int MODE_ACOUSTIC => 10;
    public override int MODE_ELECTRONICS => 11;
    public override int ERROR_SET_EQUALIZER_MODE => 99;
    public override int EQUALIZER_MODE_NOT_SUPPORTED => 512;

    public override void getAudioInstance(object? activity) { }
    /// <summary>
    /// True although nothing is registered; no command here raises onSuccess or onError.
    /// </summary>
    public override bool registerAudioCallback() => true;
    public override void unregisterAudioCallback() { }
    public override void setEqualizerMode(int equalizerType) { }
    /// <summary>
    /// Builds a new array on each call, so a caller's changes don't reach later answers; 1 and 2
    /// match MODE_MOVIES and MODE_MUSIC, 0 matches no mode property.
    /// </summary>
    public override int[]? getSupportedEqualizerModes() => [0, 1, 2];
    public override int getEqualizerMode() => 0;
}
