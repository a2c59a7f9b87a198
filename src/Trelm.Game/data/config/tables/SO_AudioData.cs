namespace Zeltar;

/// <summary>The clip table. Of several rows with one key, the first counts.</summary>
public class SO_AudioData
{
    public List<AudioItem> clip = [];
}

/// <summary>The clip of one sound.</summary>
public record struct AudioItem(E_Audio key, SoundClip? clip);
