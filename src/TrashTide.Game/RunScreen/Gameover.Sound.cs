/*
 * Applies and changes the sound, music and track settings of the run screen. Gameover.Start calls
 * ApplySoundSettings to bring mixer and icons in line with the profile, then TrackChooser and
 * TrackPlayer for the stored track. The click handlers flip one profile flag each and update mixer
 * and icon with it.
 */
namespace TrashTide.Game.RunScreen;

public partial class Gameover
{
    public GameObject VolumeButton = null!;
    public GameObject MusicButton = null!;
    public AudioMixer Mixer = AudioMixer.main;
    public GameObject Tracks = null!;
    public Image[] TracksImage = Array.Empty<Image>();
    public AudioSource MainTheme = null!;
    public List<AudioClip> mainThemes = new();

    private static readonly Color TrackDimmed = new(0.47f, 0.47f, 0.47f, 1f);

    private void ApplySoundSettings()
    {
        Mixer = AudioMixer.main;
        // The mixer gets -80 for muted and 0 for audible, here and in the click handlers.
        Mixer.SetFloat("Sound", Profile.Player.muted ? -80f : 0f);
        ShowToggle(VolumeButton, !Profile.Player.muted);
        Mixer.SetFloat("Music", Profile.Player.mutedmus ? -80f : 0f);
        ShowToggle(MusicButton, !Profile.Player.mutedmus);
        Tracks.SetActive(!Profile.Player.mutedmus);
    }

    /// <summary>Child 0 is the "on" icon, child 1 the "off" icon; exactly one shows.</summary>
    private static void ShowToggle(GameObject toggle, bool on)
    {
        toggle.transform.GetChild(0).gameObject.SetActive(on);
        toggle.transform.GetChild(1).gameObject.SetActive(!on);
    }

    public void OnClickVolume()
    {
        bool muted = !Profile.Player.muted;
        Mixer.SetFloat("Sound", muted ? -80f : 0f);
        Profile.Player.muted = muted;
        ShowToggle(VolumeButton, !muted);
    }

    public void OnClickMusic()
    {
        bool muted = !Profile.Player.mutedmus;
        Mixer.SetFloat("Music", muted ? -80f : 0f);
        Profile.Player.mutedmus = muted;
        ShowToggle(MusicButton, !muted);
        Tracks.SetActive(!muted);
    }

    /// <summary>Chooses track x, or a random track each run with -1; the playing music is left alone.</summary>
    public void TrackChooser(int x)
    {
        PlayerPrefs.SetInt("Track", x);
        // The last image stands for the random choice: with 5 images, -1 highlights index 4.
        int highlighted = x == -1 ? TracksImage.Length - 1 : x;
        for (int i = 0; i < TracksImage.Length; i++) TracksImage[i].color = TrackDimmed;
        if (highlighted >= 0 && highlighted < TracksImage.Length) TracksImage[highlighted].color = Color.white;
    }

    public void TrackPlayer()
    {
        int track = PlayerPrefs.GetInt("Track", 0);
        // The draw is made per call and not stored, so -1 stays in the preferences.
        if (track == -1) track = Random.Range(0, mainThemes.Count);
        // A stored index with no matching clip, or an empty list, leaves the music as it is.
        if (track < 0 || track >= mainThemes.Count) return;
        MainTheme.clip = mainThemes[track];
        MainTheme.Play();
    }
}
