/*
 * Checks what the player sees over time: pulsing pieces, delayed pieces, score pop-ups, effects
 * and the list of things to draw. Time passes only when a test calls Advance or Frame, so the
 * animations can be checked at exact moments. Where an end is tested, the state is usually read
 * just before and just after it.
 */
using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class VisualsTests
{
    /// <summary>
    /// Creates the piece straight from its template, without a turn, so the tests can drive its
    /// animation while the board's map knows nothing of it.
    /// </summary>
    private static Jew Piece(TestGame game) =>
        Resources.Current.Instantiate(TouchGame.TemplateName(2), game.Board.CellPosition(2, 2))!.GetComponent<Jew>()!;

    [Fact]
    public void An_idle_board_draws_the_same_list_frame_after_frame_until_a_tap_moves_a_piece()
    {
        var stored = TestGame.AfterTutorial();
        // One plant on the first cell and 35 empty ones fill the 36 cells.
        stored["jewMap"] = "1_" + string.Concat(Enumerable.Repeat("0_", 35));
        stored["cjew"] = 4;
        using var game = TestGame.Start(stored);
        // One second lets the opening animations finish. The list built next is the baseline that
        // the later ones are compared with.
        game.Advance(1);
        game.Host.BuildDrawList();

        for (var frame = 0; frame < 30; frame++)
        {
            game.Frame();
            Assert.False(game.Host.BuildDrawList().Changed);
        }

        // The tap moves the current piece into the slot, so the list has to change. This shows
        // that the loop above did not pass merely because changes go unreported.
        game.TapObject("ready1");
        Assert.True(game.Host.BuildDrawList().Changed);
    }

    [Fact]
    public void A_pulse_goes_to_seven_tenths_and_back_each_second_until_stopped_at_full_size()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var piece = Piece(game);

        piece.setZoom(true);
        game.Advance(0.5f);
        Assert.Equal(0.7f, piece.Transform.LocalScale.X, 2);
        game.Advance(0.5f);
        Assert.Equal(1, piece.Transform.LocalScale.X, 2);
        game.Advance(0.5f);
        Assert.InRange(piece.Transform.LocalScale.X, 0.69f, 0.72f); // the next cycle starts on the frame after

        // The pulse is stopped partway through a cycle, so full size can only come from the reset.
        game.Advance(0.25f);
        piece.setZoom(false);
        Assert.Equal(Vector3.One, piece.Transform.LocalScale);
        // A further second shows that no animation is left running that would shrink the piece
        // again.
        game.Advance(1);
        Assert.Equal(Vector3.One, piece.Transform.LocalScale);
        Assert.True(piece.stoped);
    }

    [Fact]
    public void Pulsing_again_restarts_one_cycle_from_full_size()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var piece = Piece(game);
        piece.setZoom(true);
        game.Advance(0.3f);
        // The count of running animations must be the same after the restart. A higher one would
        // mean that the old pulse still runs beside the new one.
        var before = game.Host.RunningTweens;

        piece.setZoom(true);

        Assert.Equal(Vector3.One, piece.Transform.LocalScale);
        game.Frame();
        Assert.Equal(before, game.Host.RunningTweens);
        // One frame of 1/60 s has already passed, so the two together reach 0.5 s, the smallest
        // point of the new cycle.
        game.Advance(0.5f - (1 / 60f));
        Assert.Equal(0.7f, piece.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void A_delayed_piece_is_hidden_for_two_tenths_of_a_second_and_does_not_pulse()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var piece = Piece(game);
        // The piece is pulsing beforehand, so the delay has a pulse to stop and a size to restore.
        piece.setZoom(true);

        piece.delayShow();

        var sprite = piece.GameObject.GetComponent<SpriteRenderer>()!;
        Assert.False(sprite.Enabled);
        game.Advance(0.15f);
        Assert.False(sprite.Enabled);
        game.Advance(0.1f);
        Assert.True(sprite.Enabled);
        Assert.False(piece.isZoom);
        Assert.Equal(Vector3.One, piece.Transform.LocalScale);
    }

    [Fact]
    public void A_score_pop_up_credits_the_score_rises_and_is_gone_after_its_time()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var data = GameData.getInstance();
        var before = data.cScore;
        var at = new Vector3(0.5f, 0.5f, 0);

        game.Board.showScore("300", at, 0);
        // The original label has the same name as its copies, so the last match is taken as the
        // new one.
        var popup = GameObject.FindGameObjectsWithTag("Untagged").Last(o => o.Name == "lbcScore0");

        Assert.Equal(before + 300, data.cScore);
        Assert.Equal("+300", popup.GetComponent<TextLabel>()!.Text);
        Assert.Equal(at, popup.Transform.Position);
        Assert.Equal(0.01f, popup.Transform.LossyScale.X, 4); // the size of the original's text on screen
        Assert.Equal(data.cScore.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Board.lb_scoreTxt!.Text);
        // The pop-up has risen by 0.1, from 0.5 to 0.6, at 1.21 s and is gone by 1.31 s.
        game.Advance(1.21f);
        Assert.Equal(0.6f, popup.Transform.Position.Y, 3);
        game.Advance(0.1f);
        Assert.False(popup.Exists);
    }

    [Fact]
    public void A_coin_pop_up_shows_its_text_unchanged_and_leaves_the_score_alone()
    {
        var stored = TestGame.AfterTutorial();
        stored["score"] = "40";
        using var game = TestGame.Start(stored);
        // The label is spoiled on purpose: its return to "40" shows that a coin pop-up also
        // refreshes the score text without adding to it.
        game.Board.lb_scoreTxt!.Text = "stale";

        // The text brings its own plus sign, while a score pop-up of type 0 puts one in front of
        // the number.
        game.Board.showScore("+200", Vector3.Zero, 2);

        Assert.Equal(40, GameData.getInstance().cScore);
        Assert.Equal("+200", GameObject.Find("lbcScore2")!.GetComponent<TextLabel>()!.Text);
        Assert.Equal("40", game.Board.lb_scoreTxt.Text);
    }

    [Theory]
    [InlineData("tempAnim", false)]
    [InlineData("texplode", true)]
    public void An_effect_removes_itself_only_when_named_for_it(string name, bool stays)
    {
        // The effect needs only the engine, so no game is started.
        using var scope = new EngineScope();
        var effect = new GameObject(name).AddComponent<AnimFunction>();
        effect.destroyMe();
        Assert.Equal(stays, effect.GameObject.Exists);
    }
}
