using System.Collections.Concurrent;
using System.Globalization;

namespace Pilferox;

public sealed partial class QuibbletChar
{
    public required WorldLabel infoTxt;

    /// <summary>The icon beside the wild label's strength line.</summary>
    public required SceneObject strengthGo;

    /// <summary>The countdown of the wild life stands still.</summary>
    public bool stopCooldown;

    float cooldownTime;
    float currentCooldown;
    int lastCooldownDisplay = -1;

    /// <summary>The wild label without its last line, which is all that changes.</summary>
    string wildLines = "";

    /// <summary>Gives the creature the look of a fresh wild one.</summary>
    public void SetInfor()
    {
        outline.Enabled = false;
        SetText();
    }

    public void SetText()
    {
        wildLines =
            CreatureLabel.Heading(SceneObject.Name, data.VariantType, data.RarityType)
            + $"<color=yellow>{strength}</color>\n";
        ShowWildLabel(CountdownLine(cooldownTime.ToString(CultureInfo.InvariantCulture) + "s"));
    }

    /// <summary>Switches the outline and the label on.</summary>
    public void OnOutlineText()
    {
        outline.Enabled = true;
        infoTxt.SetActive(true);
    }

    /// <summary>The look of a captured creature: no outline, no label, and no more countdown.</summary>
    public void OffOutlineText()
    {
        outline.Enabled = false;
        infoTxt.SetActive(false);
        strengthGo.SetActive(false);
        stopCooldown = true;
    }

    /// <summary>The countdown shows how long the creature has before it is taken away.</summary>
    public void CountDownFrom(float seconds) => currentCooldown = MathF.Max(0, seconds);

    public void ShowIncome()
    {
        stopCooldown = true;
        infoTxt.Text =
            CreatureLabel.Heading(SceneObject.Name, data.VariantType, data.RarityType) + CreatureLabel.Income(dollar);
        infoTxt.Tail = "";
        infoTxt.SetActive(true);
        strengthGo.SetActive(false);
    }

    // Running out only empties the label's last line: it is the batch that removes wild creatures.
    protected override void OnUpdate()
    {
        if (stopCooldown)
            return;

        currentCooldown = MathF.Max(0, currentCooldown - Time.Delta);
        var seconds = (int)MathF.Ceiling(currentCooldown);
        if (seconds == lastCooldownDisplay || wildLines.Length == 0)
            return;

        lastCooldownDisplay = seconds;
        ShowWildLabel(CountdownLines.Of(seconds));
    }

    // The text is written as well: a creature put down after earning in a slot still shows its income.
    void ShowWildLabel(string countdown)
    {
        infoTxt.Text = wildLines;
        infoTxt.Tail = countdown;
        strengthGo.SetActive(true);
    }

    static string CountdownLine(string timeLeft) => $"<color=#EE82EE>{timeLeft}</color>\n";

    /// <summary>
    /// The countdown's line for each whole second, shared by every wild creature, so that counting down makes no new
    /// text. Nothing is left of the last second.
    /// </summary>
    static class CountdownLines
    {
        static readonly ConcurrentDictionary<int, string> made = [];

        public static string Of(int seconds) =>
            made.GetOrAdd(seconds, static seconds => CountdownLine(seconds > 0 ? $"{seconds}s" : ""));
    }
}
