/*
 * Drives the collection screen of a started game, from its list of entries to the model on its
 * stage. Each test starts a game of its own, sets what is owned on the profile before Book.Open,
 * clicks tabs or entries, and reads the result from the entries on show or from the models found
 * in the scene. Disposing the game at the end of a test closes it, so nothing is carried from one
 * test to the next by hand.
 */
namespace Pilferox.Tests;

public sealed class CollectionTests
{
    static QzCollectionPanel Book => The.UI.qzCollectionPanel;

    /// <summary>
    /// Searched anew at each use, so an index counts among the entries active at that moment and
    /// may mean another kind after a tab is clicked.
    /// </summary>
    static List<IndexItem> Entries => Book.SceneObject.GetAllInChildren<IndexItem>(includeInactive: false);

    [Fact]
    public void The_book_and_the_board_are_filled_while_the_game_loads_so_that_opening_them_builds_nothing()
    {
        using var game = TestGame.Start();
        var entries = Book.SceneObject.GetAllInChildren<IndexItem>(includeInactive: true);
        var rows = The.UI.leaderBoardPanel.items.Count;
        List<Sprite> asked = [];
        // Empties the urgent queue before the screen is opened, until TakeUrgent gives null.
        // Sprites asked for only by the opening would otherwise be counted as prepared.
        while (SpritePreparation.TakeUrgent() is { } sprite)
            asked.Add(sprite);

        Book.Open();
        foreach (var tab in Book.SceneObject.GetAllInChildren<TabSelect>())
            tab.OnClick();
        The.UI.leaderBoardPanel.ShowLeaderBoard();

        Assert.Equal(The.Game.rawQZQuibbletData.rawQZQuibblets.Count, entries.Count);
        Assert.Equal(entries, Book.SceneObject.GetAllInChildren<IndexItem>(includeInactive: true));
        Assert.Equal(rows, The.UI.leaderBoardPanel.items.Count);
        // The first argument is the superset: each icon and rarity background must have been asked
        // for, while other sprites may be too. OfType drops the entries' null sprites.
        Assert.Subset(
            asked.ToHashSet(),
            entries
                .SelectMany(entry => (Sprite?[])[entry.icon.Sprite, entry.bgRarity.Sprite])
                .OfType<Sprite>()
                .ToHashSet()
        );
    }

    [Fact]
    public void Each_tab_lists_its_own_variant_with_the_unowned_kinds_in_black()
    {
        using var game = TestGame.Start();
        The.Profile.SetQzQuibbletUnlock(QZQuibbletType.Puddlehop_Golden);
        Book.Open();

        foreach (var tab in Book.SceneObject.GetAllInChildren<TabSelect>())
        {
            tab.OnClick();
            // Clicking the tab already chosen must leave the same list, neither doubled nor
            // emptied.
            tab.OnClick();

            var rows = The.Game.rawQZQuibbletData.rawQZQuibblets.Where(row =>
                row.VariantType == Book.tabToVariant[tab.type]
            );
            Assert.Equal(rows.Select(row => row.Name), Entries.Select(entry => entry.name.Text));
            // One kind is owned, so on a tab without it all the icons are black.
            Assert.All(
                Entries,
                entry => Assert.Equal(entry.type != QZQuibbletType.Puddlehop_Golden, entry.icon.Color == Color.Black)
            );
        }
    }

    [Fact]
    public void Only_an_owned_kind_goes_on_the_stage_and_the_stage_is_empty_at_each_opening()
    {
        using var game = TestGame.Start();
        The.Profile.QzQuibbletUnlock = [(int)QZQuibbletType.Mossbun, (int)QZQuibbletType.Puddlehop];
        Book.Open();

        Entries[0].OnClick();
        Entries[1].OnClick();
        // The third kind is not owned, so this click must leave the second one's model and mark in
        // place.
        Entries[2].OnClick();

        Assert.Equal(QZQuibbletType.Puddlehop, Assert.Single(Scenes.FindAll<QzModelQuibblet>()).type);
        Assert.Equal([Entries[1]], Entries.Where(entry => entry.selecting.IsActive));

        Book.Close();
        Book.Open();
        Assert.Empty(Scenes.FindAll<QzModelQuibblet>());
        // This entry was chosen before the closing, so a selection remembered from then must not
        // swallow the click.
        Entries[1].OnClick();
        Assert.Single(Scenes.FindAll<QzModelQuibblet>());
    }

    [Fact]
    public void A_drag_over_the_stage_turns_the_model_on_from_where_it_stands()
    {
        using var game = TestGame.Start();
        The.Profile.SetQzQuibbletUnlock(QZQuibbletType.Mossbun);
        Book.Open();
        game.RunSeconds(0.5f);
        var stage = Book.mouseOverPlayer.SceneObject.Require<UiRect>().ScreenBounds.Center;
        // Of the three drags only the middle one may count: this one comes before there is a
        // model, and the last one starts on an entry outside the stage.
        DragRight(stage);
        Entries[0].OnClick();

        DragRight(stage);
        DragRight(Entries[7].icon.Rect.ScreenBounds.Center);

        Assert.Equal(160, The.Hub.currentQzModelQuibblet!.Transform.Forward.Yaw, tolerance: 0.1);

        void DragRight(Vector2 from)
        {
            game.Loop.Input.PointerMoved(from);
            game.Loop.Input.PointerDown(PointerButton.Left);
            // Frames must pass between press and move, so that the press is seen at the starting
            // point and the 30 pixels count as a drag.
            game.RunFrames();
            game.Loop.Input.PointerMoved(from + new Vector2(30, 0));
            game.Loop.Input.PointerUp(PointerButton.Left);
            game.RunFrames(2);
        }
    }
}
