/*
 * Resolves the mixer through the current host on each use, caching nothing.
 */
namespace Galewing.Engine.Audio;

/// <summary>The current host's mixer.</summary>
public static class Sound
{
    public static AudioMixer Mixer => GameHost.Current.Audio;

    public static void PlayOneShot(string path) => Mixer.PlayOneShot(path);
}
