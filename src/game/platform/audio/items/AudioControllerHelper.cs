/*
 * Turns an audio item and a pick mode into the sub-items to play. _ChooseSubItems settles how many
 * are wanted, and Pick chooses each one and records its index, on which the next pick depends.
 * Random picks rely on the cumulative weights from NormalizeSubItems, so that must have run first.
 */
using Mode = Glimhop.Platform.AudioPickSubItemMode;

namespace Glimhop.Platform;

/// <summary>The rules that pick an item's sub-items. The last pick is kept by the reused sound, or else by the item.</summary>
public static class AudioControllerHelper
{
    public static AudioSubItem[]? _ChooseSubItems(AudioItem audioItem, AudioObject? useExistingAudioObj) =>
        _ChooseSubItems(audioItem, audioItem.SubItemPickMode, useExistingAudioObj);

    public static AudioSubItem[]? _ChooseSubItems(AudioItem audioItem, Mode pickMode, AudioObject? useExistingAudioObj) =>
        (audioItem.subItems.Length, pickMode) switch
        {
            (0, _) or ( > 1, Mode.Disabled) => null,
            ( > 1, Mode.AllSimultaneously) => [.. audioItem.subItems],
            ( > 1, Mode.TwoSimultaneously) =>
            [
                Pick(audioItem, Mode.RandomNotSameTwice, useExistingAudioObj),
                Pick(audioItem, Mode.RandomNotSameTwice, useExistingAudioObj),
            ],
            _ => [Pick(audioItem, pickMode, useExistingAudioObj)],
        };

    public static AudioSubItem? _ChooseSingleSubItem(AudioItem audioItem) => _ChooseSubItems(audioItem, null)?[0];

    public static AudioSubItem? _ChooseSingleSubItem(AudioItem audioItem, Mode pickMode, AudioObject? useExistingAudioObj) =>
        _ChooseSubItems(audioItem, pickMode, useExistingAudioObj)?[0];

    /// <summary>A weighted pick. To avoid a repeat, the last pick's share is cut out of the range drawn from.</summary>
    public static int _ChooseRandomSubitem(
        AudioItem audioItem, bool allowSameElementTwiceInRow, int lastChosen, bool switchOddsEvens = false)
    {
        AudioSubItem[] subItems = audioItem.subItems;
        int avoided = allowSameElementTwiceInRow || lastChosen >= subItems.Length ? -1 : lastChosen;
        // With weights 0.5, 0.3 and 0.2 and index 0 avoided, the share is 0.5 and the draw runs up
        // to 0.5. Index 1 wins below 0.8 - 0.5 = 0.3 and index 2 takes the rest, which keeps their
        // 3 to 2 ratio.
        float share = avoided < 0 ? 0 : Summed(avoided) - Summed(avoided - 1);
        float draw = Rng.Range(0f, 1 - share);
        for (int i = 0; i < subItems.Length - 1; i++)
        {
            // A sub-item that shuts out the others and holds all the weight may repeat, as there
            // is nothing else to pick.
            bool isOnlyChoice = Summed(i) == 1 && subItems[i].DisableOtherSubitems;
            bool skipped = (switchOddsEvens && isOdd(i) == isOdd(lastChosen)) || (i == avoided && !isOnlyChoice);
            if (!skipped && Summed(i) - (i > avoided ? share : 0) > draw)
                return i;
        }

        return subItems.Length - 1;

        float Summed(int index) => index < 0 ? 0 : subItems[index].SummedProbability;
    }

    /// <summary>
    /// Comparing with 0 also works for -1, whose remainder is -1, so "no pick yet" counts as odd.
    /// </summary>
    public static bool isOdd(int i) => i % 2 != 0;

    static AudioSubItem Pick(AudioItem item, Mode mode, AudioObject? sound)
    {
        int count = item.subItems.Length;
        // A reused sound's own index counts even when it is -1; the item's is read just when there
        // is no sound.
        int last = sound?.LastChosenSubItemIndex ?? item.LastChosen;
        int index = count == 1 ? 0 : mode switch
        {
            Mode.Random => _ChooseRandomSubitem(item, true, last),
            Mode.RandomNotSameTwice => _ChooseRandomSubitem(item, false, last),
            Mode.RandomNotSameTwiceOddsEvens => _ChooseRandomSubitem(item, false, last, switchOddsEvens: true),
            Mode.SequenceWithRandomStart when last < 0 => Rng.Range(0, count),
            Mode.StartLoopSequenceWithFirst when sound is null => 0,
            Mode.Sequence or Mode.SequenceWithRandomStart or Mode.StartLoopSequenceWithFirst => (last + 1) % count,
            _ => 0,
        };
        if (sound is null)
        {
            item.LastChosen = index;
        }
        else
        {
            sound.LastChosenSubItemIndex = index;
        }

        return item.subItems[index];
    }
}
