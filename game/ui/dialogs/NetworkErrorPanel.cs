namespace Pilferox;

/// <summary>The game scene's popup for a lost connection.</summary>
public sealed class NetworkErrorPanel : BaseUI
{
    /// <summary>From when it begins to appear until it has quite gone.</summary>
    public bool IsActive { get; private set; }

    public void SetShow()
    {
        if (!IsActive)
            Show();
    }

    public void SetHide() => Hide();

    public void OnTap() => Hide();

    public override void OnInAnimationStart() => IsActive = true;

    public override void OnOutAnimationFinish() => IsActive = false;
}

/// <summary>The loading scene's notice that there is no connection.</summary>
public sealed class NetworkErrorPanel2 : Behaviour
{
    public bool IsActive => IsRunning;

    public void SetShow() => SetActive(true);

    public void SetHide() => SetActive(false);

    public void OnTap() => SetActive(false);
}
