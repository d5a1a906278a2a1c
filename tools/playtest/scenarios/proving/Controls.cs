/*
 * Builds the on-screen controls of the proving ground: a stick, two buttons and a scrolling list.
 * The button actions come from the caller, while the list keeps its own state in Preferences.
 */
using Pilferox.Content;

namespace Pilferox.Playtest.Proving;

static class Controls
{
    const string ChoiceKey = "Choice";
    const int Rows = 20;

    public static SceneObject Build(Action jump, Action sendRover)
    {
        var screen = Widgets.Screen("Screen");
        screen.Stick("Move").Pin(Anchor.BottomLeft, 30, 30);
        screen.TextButton("Jump", Theme.Green).Keyed(Key.Space).Pin(Anchor.BottomRight, -30, 30).OnClick(jump);
        screen.TextButton("Send", Theme.Blue).Called("Send").Pin(Anchor.BottomRight, -260, 30).OnClick(sendRover);
        FillChooser(screen.Card(260, 380).Pin(Anchor.TopRight, -30, -30));
        return screen.SceneObject;
    }

    static void FillChooser(Image card)
    {
        // The label starts from the stored choice, which is how a pick outlives a restart.
        var choice = card.Text(Preferences.GetString(ChoiceKey, "Pick one")).Called("Choice").Across(Anchor.Top, 64);
        var rows = card.Group("List").Stretch(14, 60, 14, 22).ScrollList().Content.SceneObject.Require<ColumnLayout>();
        foreach (var number in Enumerable.Range(1, Rows))
            rows.TextButton($"Row {number}", Theme.Yellow).Called($"Row {number}").OnClick(() => Pick(number));

        // The inner assignment yields the text, so label and preference get the same string: row
        // 17 gives "Picked 17" in both.
        void Pick(int number) => Preferences.SetString(ChoiceKey, choice.Text = $"Picked {number}");
    }
}
