namespace Pilferox;

/// <summary>
/// A pad that closes the player's house for a while. One lock runs at a time, and a longer one replaces it.
/// </summary>
public sealed class DoorLock : Behaviour
{
    static readonly PerRun<DoorLock?> currentActiveLock = new(() => null);

    public required QZHouseManager QZHouseManager;
    public required SceneObject door;
    public required WorldLabel txtCooldown;
    public required Collider trigger;

    /// <summary>Shows that the pad is ready.</summary>
    public required SceneObject lockVfx;

    /// <summary>The lock's length in seconds.</summary>
    public int time = 60;

    /// <summary>The lock is paid for with a rewarded video.</summary>
    public bool isAds;

    /// <summary>The badge of a video pad.</summary>
    public SceneObject? video;

    /// <summary>The free pad that a video pad hides while its own lock runs.</summary>
    public DoorLock? g_lockDefault;

    string defaultText = "";
    SceneObject? hiddenParent;

    public float timeLeft { get; private set; }
    public bool isCountingDown => currentActiveLock.Value == this;

    public void ActivateDoorLock(int duration)
    {
        if (currentActiveLock.Value is { } running && running != this)
        {
            if (duration <= running.timeLeft)
                return;
            running.Unlock();
        }

        currentActiveLock.Value = this;
        timeLeft = duration;
        txtCooldown.Text = $"{duration}s";
        SetLocked(true);
    }

    protected override void OnCreate() => defaultText = txtCooldown.Text.Length > 0 ? txtCooldown.Text : "Ready";

    protected override void OnEnable()
    {
        txtCooldown.SetActive(true);
        if (!isCountingDown)
            txtCooldown.Text = defaultText;
    }

    protected override void OnStart() => door.SetActive(false);

    protected override void OnUpdate()
    {
        if (!isCountingDown)
            return;

        var shown = MathF.Ceiling(timeLeft);
        timeLeft -= Time.Delta;
        if (timeLeft <= 0)
            Unlock();
        else if (MathF.Ceiling(timeLeft) != shown)
            txtCooldown.Text = $"{(int)MathF.Ceiling(timeLeft)}s";
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        if (isAds)
            The.Ads.ShowRewardedVideo(LockForVideo, null, "");
        else
            ActivateDoorLock(time);
    }

    void LockForVideo()
    {
        ActivateDoorLock(time);

        // Only the end of this pad's own lock would bring the free pad back.
        if (!isCountingDown)
            return;
        hiddenParent = g_lockDefault?.Transform.Parent?.SceneObject ?? g_lockDefault?.SceneObject;
        hiddenParent?.SetActive(false);
        video?.SetActive(false);
    }

    void Unlock()
    {
        currentActiveLock.Value = null;
        txtCooldown.Text = defaultText;
        SetLocked(false);
        video?.SetActive(true);
        hiddenParent?.SetActive(true);
        hiddenParent = null;
    }

    void SetLocked(bool locked)
    {
        door.SetActive(locked);
        lockVfx.SetActive(!locked);
        trigger.Enabled = !locked;
        QZHouseManager.isOpen = !locked;
        if (locked)
            QZHouseManager.houseTriggerPlayer.ShowCollider();
        else
            QZHouseManager.houseTriggerPlayer.HideCollier();
    }
}
