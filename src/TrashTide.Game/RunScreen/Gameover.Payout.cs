/*
 * Settles a finished run, called by HitPoints when hp is gone and no revive is to be offered.
 * Tutorial or not, it hides the play controls, stops time and plays the death sound; outside the
 * tutorial it also updates the high score, awards pearls and reports achievements. Setting the
 * static gameover flag then makes Update serve the end screen and halts the character.
 */
using TrashTide.Game.Profile;
using TrashTide.Game.Run;
using TrashTide.Game.Services;

namespace TrashTide.Game.RunScreen;

public partial class Gameover
{
    /// <summary>Ends the run: freezes the game, pays the score out in pearls, keeps the high score and fills the screen.</summary>
    public void OnGameOver()
    {
        gameoverscreen.SetActive(true);
        Stamina.SetTrigger("PuckOnStam");
        stamina.SetActive(false);
        PuckButton.SetActive(false);
        Pause.gameObject.SetActive(false);
        for (int i = 0; i < Hp.Length; i++) Hp[i].gameObject.SetActive(false);
        Time.timeScale = 0f;

        if (!Tuto)
        {
            RespPanel.SetActive(false);
            RespText.SetActive(false);
            ScoreAtTop.SetActive(false);
            reflection.SetActive(false);
            timebutton.SetActive(false);
            astral.SetActive(false);

            // Updated before the achievement test and the display, so both take this run into
            // account.
            if (score > Player.highscore) Player.highscore = score;
            if (Player.highscore >= 10001) Ach.UnlockRegular(1);
            IGameServicesClient client = PlatformServices.GameServices;
            if (client.IsSignedIn) client.ReportScore(score, CloudSave.leaderboards, _ => { });
            Highscore.SetNumber(Player.highscore);
            secondsSurvivedUI.SetNumber(score);

            PirateBonus.gameObject.SetActive(false);
            if ((skin == 1 || skin == 17) && score >= 2500)
            {
                PirateBonus.gameObject.SetActive(true);
                int bonus;
                if (skin == 17)
                {
                    bonus = 5 * Movement.Hplost;
                }
                else
                {
                    int r = Random.Range(1, 10000);
                    // The order of the tests matters: 505 gives 50 although it divides by 5; 35
                    // gives 20, 7 gives 15 and 8 gives 10.
                    bonus = r % 101 == 0 ? 50 : r % 5 == 0 ? 20 : r % 2 == 1 ? 15 : 10;
                }
                PirateBonus.SetNumber(bonus, "+");
                Player.money += bonus;
            }

            // Score 100 gives 6.33, shown as 6; doubling comes before rounding, so 12.67 pays 13.
            float pearls = score / 50f / 1.5f + 5f;
            Pearl.SetNumber(Mathf.RoundToInt(pearls));
            float multiplier = 1f;
            X2.SetActive(false);
            if (Player.X2Pearls)
            {
                multiplier = 2f;
                // The doubling is used up by one run.
                Player.X2Pearls = false;
                X2.SetActive(true);
            }
            Player.money += Mathf.RoundToInt(multiplier * pearls);
            Money.SetNumber(Player.money);

            Player.Objects[18]++;
            Ach.UpdateIncremental(20);
            if (Player.money >= 10000) Ach.UnlockRegular(2);
        }

        audiososka.clip = Death;
        audiososka.Play();
        gameover = true;

        // The count is static and includes tutorial runs, so the ad call comes at each third game
        // over.
        AdCounter++;
        if (AdCounter == 3)
        {
            AdCounter = 0;
            a.ShowAd();
        }
    }
}
