namespace Vantor.Audio;

/// <summary>Turns a key into the entries that one play of it goes through.</summary>
internal sealed class Playlists(AudioConfigNode node, AudioSettings settings)
{
    /// <summary>At least one entry; null, and an error in the log, when the key leads to none.</summary>
    public Queue<AudioData>? For(string key)
    {
        var entries = node.audioGroupKeysData.Find(group => group.groupKey == key) is { } group
            ? MembersOf(group)
            : node.audioData.FindAll(entry => entry.key == key);
        if (entries.Count > 0)
            return new Queue<AudioData>(Choose(entries, key));
        ReportUnknown(key);
        return null;
    }

    private static void ReportUnknown(string key) =>
        Log.ErrorFormat("There is no audio key with name: {0} in Audio Config Node.", key);

    /// <summary>The members take on the group's settings for good, also for when they are played alone.</summary>
    private List<AudioData> MembersOf(AudioGroupKeysData group)
    {
        List<AudioData> members = [];
        foreach (var key in group.audioGroupKeys.audioKeys)
        {
            if (node.audioData.Find(entry => entry.key == key) is not { } member)
            {
                ReportUnknown(key);
                continue;
            }

            if (group.overrideAudioSettings)
                member.additionalData = group.additionalData;
            member.sequenceOfPlay = group.sequenceOfPlay;
            members.Add(member);
        }

        return members;
    }

    private List<AudioData> Choose(List<AudioData> entries, string key)
    {
        switch (entries[0].sequenceOfPlay)
        {
            case SequenceOfPlay.PlayOneRandomSound:
                return [Rng.Pick(entries)];
            case SequenceOfPlay.PlayAllSoundsRandomlyOneByOne:
                entries.Shuffle();
                return entries;
            case SequenceOfPlay.PlayOneSound:
                return [entries[TakeTurn(key, entries.Count)]];
            default:
                return entries;
        }
    }

    private int TakeTurn(string key, int count)
    {
        var next = settings.NextIndex(key);
        var index = next.Value >= 0 && next.Value < count ? next.Value : 0;
        next.Value = index + 1;
        return index;
    }
}
