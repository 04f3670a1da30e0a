/*
 * Decides the skin and ability rules of the player character: random dodges, timed random
 * power-ups, the last stand and the ability visuals. While the run is live, FixedUpdate calls
 * RandomSkinEffects, EndSlowDown and AbilityEffect, and calls SpartaDeath once a rocket started by
 * BeginLastStand has landed. Gameover supplies the ability flag and reacts to hp and HpChanged.
 */
using TrashTide.Game.RunScreen;

namespace TrashTide.Game.Run;

public partial class Movement
{
    /// <summary>Ninja dodge: 1 or a multiple of 7 out of 1..999.</summary>
    private bool NinjaSkill()
    {
        int r = Random.Range(1, 1000);
        if (r != 1 && r % 7 != 0) return false;
        Restart(DodgeEffect);
        return true;
    }

    /// <summary>Ghost dodge: a multiple of 20 out of 1..999.</summary>
    private bool GhostSkill()
    {
        int r = Random.Range(1, 1000);
        if (r % 20 != 0) return false;
        Restart(DodgeEffect);
        return true;
    }

    private void BeginLastStand()
    {
        _spartaDeath = true;
        RocketAct();
        // Read after RocketAct, which for skin 19 calls DamagedSmall first, so only later changes
        // in hp count as a meal.
        _hpWasSparta = hp;
    }

    /// <summary>The last stand's rocket has landed: a meal during the flight means the hit is taken again, else it counts now.</summary>
    private void SpartaDeath()
    {
        _spartaDeath = false;
        if (_hpWasSparta < hp)
        {
            if (_hpWasSparta == 1) DamagedSmall(); else DamagedBig();
            return;
        }
        if (!Respawn)
        {
            // The first death leaves hp at 0, which lets Gameover offer a revive; the second sets
            // -1 and removes the character.
            Respawn = true;
            hp = 0;
        }
        else
        {
            hp = -1;
            Remove();
        }
        HpChanged = true;
    }

    private void RandomSkinEffects(float t)
    {
        if (skin is not (8 or 13) || Gameover.PuckSkill || shield || Rocket) return;
        if (skin == 8 && t > MagSkillTimer)
        {
            // The timer moves before the roll, so a miss also waits 5 s. Of 999 values 49 give a
            // shield and 41 a rocket, since 460 and 920 go to the first test.
            MagSkillTimer = t + 5f;
            int r = Random.Range(1, 1000);
            if (r % 20 == 0) ShieldAct();
            else if (r % 23 == 0) RocketAct();
        }
        else if (skin == 13 && t > TimerSkillTimer)
        {
            TimerSkillTimer = t + 5f;
            int r = Random.Range(1, 1000);
            if (r % 20 == 0)
            {
                Time.timeScale = 0.6f;
                TimerSkill = true;
            }
        }
    }

    private void EndSlowDown(float t)
    {
        // A roll at 10 sets the timer to 15, so normal speed returns just after 11.2.
        if (t < TimerSkillTimer && t > TimerSkillTimer - 3.8f && TimerSkill)
        {
            Time.timeScale = 1f;
            TimerSkill = false;
        }
    }

    private void AbilityEffect()
    {
        if (Gameover.AbilityTimer && !abilityused)
        {
            abilityused = true;
            // Mirrors the character across x = 0: from 1.5 it moves by -3 to -1.5. The abilityused
            // flag keeps this to once per activation.
            if (ability == 1) transform.Translate(-2f * transform.position.X, 0f);
            if (ability == 3) TintBody(0.4f);
        }
        else if (!Gameover.AbilityTimer && abilityused)
        {
            abilityused = false;
            if (ability == 3) TintBody(1f);
        }
    }

    private void TintBody(float alpha)
    {
        int first = FirstBodyChild(skin);
        for (int i = first; i < first + 7 && i < transform.childCount; i++)
        {
            SpriteRenderer? sr = transform.GetChild(i).gameObject.GetComponent<SpriteRenderer>();
            if (sr != null) sr.color = new Color(1f, 1f, 1f, alpha);
        }
    }
}
