namespace Pilferox;

/// <summary>A step of the bonus ladder, or of the ten-video board.</summary>
public sealed class SlotBonusReward : Behaviour
{
    public required Image imgIcon;
    public required Label txtAward;
    public required TweenAnimation iconAnim;

    /// <summary>Marks a step that has been paid.</summary>
    public required SceneObject check;

    /// <summary>Marks the step that is on offer.</summary>
    public required SceneObject arrow;
    public int award;

    public void SetupSlot(Sprite icon, int award)
    {
        this.award = award;
        imgIcon.Sprite = icon;
        txtAward.Text = ((float)award).ToReadableString();
    }

    public void SetMove(bool isMoving)
    {
        if (isMoving)
            iconAnim.Play();
        else
            iconAnim.Pause();
    }
}
