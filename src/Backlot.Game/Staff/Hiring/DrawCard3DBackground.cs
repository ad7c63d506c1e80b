using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Staff.Hiring;

/// <summary>
/// The reveal stage: the drawn figure appears after a beat, walks forward under fireworks and dances. The stage's
/// own animator plays the trigger of the rating, so higher ratings get grander shows.
/// </summary>
public sealed class DrawCard3DBackground : Component
{
    public const string End = "End";
    public const string RevealSound = "get_actor_or_director";
    public const float HiddenSeconds = 1.5f, WalkSeconds = 1f;

    public Animator? m_Animator;
    public List<DrawCard3DAnimationConfig> animationConfigs = [];
    public SceneObject? m_ModelSpawnPos;
    public List<ParticleEmitter> m_FireworksPs = [];
    public StaffDrawCardAnimate? m_StaffAnimate;

    /// <summary>Clip names: the roll under the wait before the new face shows, and the fireworks' bang.</summary>
    public string buildUpSound = "", burstSound = "";
    SceneObject? m_Character;

    /// <summary>The rating the stage last showed, for the stage art to read.</summary>
    public int rating { get; private set; }

    public float PlayAnimation(string modelPath, int rating)
    {
        ResetCharacter();
        this.rating = rating;
        var spawn = m_ModelSpawnPos ?? owner;
        m_Character = runtime.Resources.Instantiate(modelPath, owner);
        if (m_Character == null) Log.Error("Do not find ----------- " + modelPath);
        else
        {
            m_Character.transform.position = spawn.transform.position;
            m_Character.transform.localRotation = spawn.transform.localRotation;
            m_StaffAnimate = m_Character.GetComponent<StaffDrawCardAnimate>() ?? m_Character.AddComponent<StaffDrawCardAnimate>();
        }
        StartRoutine(Show());
        m_Animator?.ResetTrigger(End);
        foreach (var c in animationConfigs)
        {
            if (!c.InRange(rating)) continue;
            m_Animator?.SetTrigger(c.animationName);
            break;
        }
        return 4f;
    }

    IEnumerator<object?> Show()
    {
        m_Character?.SetActive(false);
        Play(buildUpSound);
        yield return Engine.Routines.Wait.Seconds(HiddenSeconds);
        m_Character?.SetActive(true);
        m_StaffAnimate?.PlayWalk(true);
        PlayFireworksEfx();
        AudioManager.instance?.PlaySound(RevealSound);
        Play(burstSound);
        yield return Engine.Routines.Wait.Seconds(WalkSeconds);
        m_StaffAnimate?.PlayDance();
    }

    public void ResetAnimation()
    {
        m_Animator?.SetTrigger(End);
        StopAllRoutines();
        ResetCharacter();
    }

    void ResetCharacter()
    {
        m_Character?.Destroy();
        m_Character = null;
        m_StaffAnimate = null;
    }

    public void Active(bool on) => owner.SetActive(on);

    static void Play(string clip)
    {
        if (clip.Length > 0) AudioManager.instance?.PlaySound(clip);
    }

    public void PlayFireworksEfx()
    {
        foreach (var ps in m_FireworksPs) ps.Play();
    }
}
