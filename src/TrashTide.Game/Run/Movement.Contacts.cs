/*
 * Decides what a touched object does to the character, going by the object's tag. Garbage reaches
 * DamagedSmall or DamagedBig, which offer the hit to the shield and then to the ability before hp
 * is lowered; pick-ups are handled later in the same call. The first loss of the last hp sets
 * Respawn and leaves hp at 0, while a fatal hit with Respawn already set puts hp at -1 and calls
 * Remove. HpChanged is raised even on paths where hp kept its value.
 */
using TrashTide.Game.Profile;
using TrashTide.Game.RunScreen;

namespace TrashTide.Game.Run;

public partial class Movement
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Gameover.gameover || removed) return;
        float t = Time.timeSinceLevelLoad;
        string tag = other.gameObject.tag;

        // Garbage is not called while either state is on, so these contacts cost no hp and leave
        // the per-tag counters alone.
        if (Gameover.PuckSkill || Rocket)
        {
            if (Gameover.PuckSkill && !shield)
            {
                Player.Objects[17]++;
                Ach.UpdateIncremental(2);
                if (tag is "Anhor" or "Idro" or "Kanistra" or "Pila" or "Bo4ka") Restart(HidingEffect);
            }
        }
        else
        {
            Garbage(tag);
        }

        // Tested again because the damage step above can end in Remove.
        if (removed) return;
        bool canTake = !Gameover.PuckSkill && skin != 11;
        if (tag == "Food" && canTake) Eat(t);
        if (tag == "Shield" && canTake)
        {
            ShieldAct();
            Player.Objects[1]++;
            Ach.UpdateIncremental(4);
        }
        if (tag == "Rocket" && canTake && !Rocket)
        {
            RocketAct();
            Ach.UpdateIncremental(3);
            Player.Objects[2]++;
        }
    }

    private void Garbage(string tag)
    {
        // (counter, achievement code, heavy) per garbage tag; glass has its own order of counting and damage.
        switch (tag)
        {
            case "Botl": Hit(false, 3, 5); break;
            case "Can": Hit(false, 4, 6); break;
            case "Nail": Hit(false, 5, 7); break;
            case "Jar": Hit(false, 6, 8); break;
            case "Mask": Hit(false, 7, 9); break;
            case "Paket": Hit(false, 8, 10); break;
            case "Bung": Hit(false, 9, 11); break;
            // Skin 12 takes no damage from glass, yet the contact still counts.
            case "Stekl":
                Player.Objects[10]++;
                Ach.UpdateIncremental(12);
                Ach.UpdateIncremental(19);
                if (skin != 12) DamagedSmall();
                break;
            case "Bo4ka": Hit(true, 11, 17); break;
            case "Pila": Hit(true, 12, 16); break;
            case "Kanistra": Hit(true, 13, 13); break;
            case "Box": Hit(true, 14, 14); break;
            case "Idro": Hit(true, 15, 18); break;
            case "Anhor": Hit(true, 16, 15); break;
        }
    }

    /// <summary>
    /// Counts the contact even when the damage was absorbed or dodged, since the damage methods
    /// report nothing back.
    /// </summary>
    private void Hit(bool heavy, int counter, int achievement)
    {
        if (heavy) DamagedBig(); else DamagedSmall();
        Player.Objects[counter]++;
        Ach.UpdateIncremental(achievement);
        Ach.UpdateIncremental(19);
    }

    private void Eat(float t)
    {
        // Skin 7 heals up to 5 (3 becomes 5, 4 becomes 5); other skins stop at 4.
        if (skin == 7)
        {
            if (hp <= 3) hp += 2;
            else if (hp == 4) hp += 1;
        }
        else if (hp <= 3)
        {
            hp += 1;
        }
        audoisas.clip = clip_eating;
        audoisas.pitch = Random.Range(0.9f, 1.1f);
        audoisas.Play();
        audoisas.pitch = 1f;
        // Healing has no cooldown, only the counting does: food eaten at 10 s counts, and the next
        // to count must come after 15 s.
        if (t > FoodCDStat)
        {
            Player.Objects[0]++;
            FoodCDStat = t + 5f;
            Ach.UpdateIncremental(1);
        }
        HpChanged = true;
    }

    /// <summary>Shield, invulnerability and dodges take the hit; answers true when it was absorbed that way.</summary>
    private bool AbsorbedByShield(AudioClip sound)
    {
        if (!shield && !Immortal) return false;
        // Tested before the shield is touched, so an invulnerable character keeps it.
        if (Immortal) return true;
        if (skin is 3 or 4 or 5 or 6 && NinjaSkill()) return true;
        PlaySound(sound);
        // Skin 10's shield survives the first hit (counter 1) and falls on the second, which
        // resets the counter for the next shield.
        if (skin == 10)
        {
            shieldcounter++;
            if (shieldcounter < 2) return true;
            shieldcounter = 0;
        }
        shield = false;
        ShieldBubble.SetActive(false);
        return true;
    }

    /// <summary>
    /// While ability 3 is in use, the hit adds to antiscore instead of lowering hp; skin 14 is
    /// spared that too.
    /// </summary>
    private bool AbsorbedByAstral()
    {
        if (!abilityused || ability != 3) return false;
        if (skin != 14)
        {
            Gameover.antiscore += astraldamage;
            Gameover.antiscoreused = true;
        }
        return true;
    }

    private void DamagedSmall()
    {
        if (AbsorbedByShield(clip_damaged_small)) return;
        if (AbsorbedByAstral()) return;
        // Reached only without a shield, as AbsorbedByShield makes its own dodge attempt when one
        // is up; a hit therefore gets one attempt at most.
        if (skin is 3 or 4 or 5 or 6 && NinjaSkill()) return;
        if (skin == 15 && Spawner.DayTime == 0)
        {
            DamagedBig();
            return;
        }
        if (skin == 11)
        {
            PlaySound(clip_damaged_small);
            return;
        }

        if (hp >= 2)
        {
            hp -= 1;
            Hplost += 1;
            PlaySound(clip_damaged_small);
            animator.SetTrigger("Damage");
        }
        else if (!Respawn && hp == 1)
        {
            if (skin == 16) BeginLastStand();
            else
            {
                Respawn = true;
                hp = 0;
                Hplost += 1;
            }
        }
        else if (Respawn)
        {
            if (skin == 16) BeginLastStand();
            else
            {
                hp = -1;
                Hplost += 1;
                Remove();
            }
        }
        HpChanged = true;
    }

    private void DamagedBig()
    {
        if (AbsorbedByShield(clip_damaged)) return;
        if (AbsorbedByAstral()) return;

        if (hp >= 3)
        {
            if (skin is 3 or 4 or 5 or 6 && NinjaSkill()) return;
            if (skin == 14 && GhostSkill()) return;
            // At least 1 hp remains here: from 3, a two-point hit leaves 1.
            int points = skin == 9 ? 1 : skin == 15 ? (Spawner.DayTime == 1 ? 1 : 2) : 2;
            hp -= points;
            Hplost += points;
            PlaySound(clip_damaged);
            animator.SetTrigger("Damage");
        }
        else if (hp is 1 or 2)
        {
            // Where a heavy hit costs one point, 2 hp drops to 1; otherwise 2 is as fatal as 1.
            if (hp == 2 && (skin == 9 || (skin == 15 && Spawner.DayTime == 1)))
            {
                PlaySound(clip_damaged);
                hp = 1;
                Hplost += 1;
            }
            else if (skin == 16)
            {
                BeginLastStand();
            }
            else if (!Respawn)
            {
                Respawn = true;
                // Added before hp is cleared, so a hit at 2 hp records 2 lost.
                Hplost += hp;
                hp = 0;
            }
            else
            {
                Hplost += hp;
                hp = -1;
                Remove();
            }
        }
        HpChanged = true;
    }
}
