/*
 * Creates the player character at the start of a run and then drops level pieces above the view on
 * a timer. Start copies the control positions into the Movement it made and prewarms the piece
 * pool. Update picks an index from a range set by score and power-up time, and Place instantiates
 * it; DayNightSwitch takes the turn instead when the score nears bonusloc. The indices are fixed
 * ranges of LevelPieces, so the order of that list matters. Tutorial runs get a single piece.
 */
using TrashTide.Game.Profile;
using TrashTide.Game.RunScreen;

namespace TrashTide.Game.Run;

/// <summary>
/// Places level pieces above the screen as the run goes on: regular pieces by stage, power-ups on their own
/// schedule, and at fixed score marks the day/night switch with the darkening or brightening overlay.
/// </summary>
public partial class Spawner : Component
{
    public List<GameObject> LevelPieces = new();
    public List<GameObject> players = new();
    public GameObject BlackPanel = null!;
    public List<AnimationClip> DayNight = new();
    public GameObject PuckButton1 = null!;
    public Image Pause = null!;
    public Vector2 SecondsWaitBetweenSpawnMinMax = new(1.3f, 2.4f);

    public Movement? player;
    public float NextSpawnTime = 1.0f;
    public float NextSpawnPowerUp = 10.0f;
    public readonly float ScoreforMiddlePart = 3000f;
    public readonly float ScoreForHardPart = 6000f;
    public readonly float ScoreHardcore = 20000f;
    public Vector2 SpawnPosition;
    public bool Spawned;
    public bool Tuto;
    public bool Used;
    public bool Black;
    public int skin;
    /// <summary>
    /// Score mark of the next day/night switch: 6000, 10000, 16000, 20000 and so on.
    /// </summary>
    public int bonusloc = 6000;

    /// <summary>Told the index of every piece placed (tools and tests watch the run with it).</summary>
    internal Action<int>? PiecePlaced;

    protected override void Start()
    {
        Tuto = Tutorial.tutorial;
        skin = Player.Skin;
        // Outside the tutorial the skin number is the index, so players needs an entry for each
        // skin that can be chosen.
        GameObject template = Tuto ? players[0] : players[skin];
        GameObject copy = Instantiate(template);
        player = copy.GetComponent<Movement>();
        if (player != null)
        {
            // Movement.Steer needs these to ignore touches on the controls.
            Vector3 button = PuckButton1.transform.position;
            player.Button_center_x = button.X;
            player.Button_center_y = button.Y;
            player.Button_Scale_x = PuckButton1.transform.localScale.X;
            Vector3 pause = Pause.transform.position;
            player.Pause_x = pause.X;
            player.Pause_y = pause.Y;
            player.PauseScale_x = Pause.transform.localScale.X;
            player.PauseScale_y = Pause.transform.localScale.Y;
        }
        SpawnPosition = new Vector2(0f, 4f * Camera.main!.orthographicSize);
        DayTime = 0;
        // One pooled copy of every piece now, so placing pieces during play allocates nothing.
        Content.LevelPieceLibrary.Prewarm(LevelPieces);
    }

    protected override void Update()
    {
        float t = Time.timeSinceLevelLoad;
        if (Tuto)
        {
            if (t > 26f && !Spawned)
            {
                Place(1);
                Spawned = true;
            }
            return;
        }

        float s = Gameover.score;
        // Re-arms the switch: after the one near 6000 the mark is 10000, so Used clears above 8500
        // and the next switch fires above 9950.
        if (s > bonusloc - 1500 && Used) Used = false;
        if (t <= NextSpawnTime) return;

        int piece;
        if (s < ScoreforMiddlePart)
        {
            if (t > NextSpawnPowerUp)
            {
                NextSpawnPowerUp = t + (skin == 2 ? Random.Range(15f, 17.5f) : Random.Range(15f, 20.1f));
                // The upper bound is exclusive, so this picks 307 to 351.
                piece = Random.Range(307, 352);
            }
            else
            {
                piece = Random.Range(0, 56);
            }
        }
        else if (!Used && s > bonusloc - 50)
        {
            DayNightSwitch(t);
            return;
        }
        else if (t > NextSpawnPowerUp)
        {
            NextSpawnPowerUp = t + (skin == 2 ? Random.Range(20f, 24f) : Random.Range(20f, 30f));
            piece = Random.Range(352, 427);
        }
        else
        {
            // Regular pieces start at 56 here, and the range widens with score: up to 140, 296 or
            // 306.
            int last = s < ScoreForHardPart ? 140 : s < ScoreHardcore ? 296 : 306;
            piece = Random.Range(56, last + 1);
        }
        NextSpawnTime = t + Wait();
        Place(piece);
    }

    private float Wait()
    {
        Vector2 w = SecondsWaitBetweenSpawnMinMax;
        // Goes from 2.4 s at difficulty 0 to 1.3 at 1; halfway it is 1.85.
        return w.Y + (w.X - w.Y) * Difficulty.GetDifficultyPercent();
    }

    private void DayNightSwitch(float t)
    {
        Used = true;
        // 6000 is not a multiple of 10000, so night begins and the mark becomes 10000; there day
        // returns and it becomes 16000.
        if (bonusloc % 10000 != 0)
        {
            DayTime = 1;
            bonusloc += 4000;
        }
        else
        {
            DayTime = 0;
            bonusloc += 6000;
        }
        // The extra 2 s keep the next piece further behind the switch piece.
        NextSpawnTime = t + Wait() + 2f;
        Place(427);
        Animation overlay = BlackPanel.GetComponent<Animation>()!;
        if (Black)
        {
            Black = false;
            overlay.clip = DayNight[1];
        }
        else
        {
            Black = true;
            overlay.clip = DayNight[0];
        }
        overlay.Play();
    }

    private void Place(int index)
    {
        Instantiate(LevelPieces[index], new Vector3(SpawnPosition.X, SpawnPosition.Y, 0f), 0f);
        PiecePlaced?.Invoke(index);
    }
}
