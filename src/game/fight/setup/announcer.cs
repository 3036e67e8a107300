/*
 * Plays the spoken calls of a fight through one audio source. A combo call passes two draws:
 * randomSoundsCombos picks the word, then Praise decides whether it is said. The knock-out and
 * winner calls skip both and go straight to Say.
 */
namespace Ostrana.Game;

/// <summary>The voice that praises combos and calls the knock-out and the winner.</summary>
public sealed class announcer : Component
{
    public AudioClip nice = null!, perfection = null!, awesome = null!, flawles = null!, godlike = null!;
    public AudioClip ko = null!, winner = null!;

    /// <summary>A word of praise is only said when a 1 is drawn.</summary>
    public int[] idWords = [0, 1];

    public int[] idRandomSounds = [0, 1, 2, 3, 4];
    public AudioSource reproductor = null!;

    public void randomSoundsCombos()
    {
        // An id outside 0 to 4 matches no case and stays silent.
        switch (Dice.Looks.Pick(idRandomSounds))
        {
            case 0: NiceCombo(); break;
            case 1: awesomeCombo(); break;
            case 2: flawlesCombo(); break;
            case 3: perfectionCombo(); break;
            case 4: godlikeCombo(); break;
        }
    }

    public void NiceCombo() => Praise(nice);

    public void awesomeCombo() => Praise(awesome);

    public void flawlesCombo() => Praise(flawles);

    public void perfectionCombo() => Praise(perfection);

    public void godlikeCombo() => Praise(godlike);

    public void koTime() => Say(ko);

    public void winnerTime() => Say(winner);

    private void Praise(AudioClip word)
    {
        if (Dice.Looks.Pick(idWords) == 1) Say(word);
    }

    private void Say(AudioClip call)
    {
        // The calls share this source, so a new one takes the place of the last clip.
        reproductor.Clip = call;
        reproductor.Play();
    }
}
