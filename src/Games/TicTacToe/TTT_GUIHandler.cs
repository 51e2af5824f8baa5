/*
 * Drives a game from setup to result, with gInfo.state deciding between the setup and the playing
 * screen. On each late frame the display is redrawn from gInfo and a released tap is routed by
 * tag, so most taps only change state and the next frame shows it. A placed piece leads to
 * NextTurn, which starts the computer's move when it is due. TTT_BoardManager reports the end
 * through GameWon or GameDrawn, which return the state to inGUI and show a caption. While the
 * caption is up, suspendInteractions stops both drawing and taps.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.TicTacToe;

/// <summary>
/// Runs the game: the setup screen where each player is switched between person and computer and
/// between X and O, the turns, the computer's moves, the result captions and the way out.
/// Taps are read by the tag of the tapped area.
/// </summary>
public sealed class TTT_GUIHandler : Component
{
    public const float CaptionSeconds = 3f;

    public SceneObject? button_PLAY;
    public SceneObject? button_RESIGN;
    public SceneObject? ExitPanel;
    public SceneObject? button_Yes;
    public SceneObject? button_No;
    public SceneObject? player1_Label;
    public SceneObject? player1_Computer;
    public SceneObject? player1_Human;
    public SceneObject? player1_X;
    public SceneObject? player1_O;
    public SceneObject? player2_Label;
    public SceneObject? player2_Computer;
    public SceneObject? player2_Human;
    public SceneObject? player2_X;
    public SceneObject? player2_O;
    public SceneObject? txt_Draw;
    public SceneObject? txt_Plr1Wins;
    public SceneObject? txt_Plr2Wins;
    public Camera? mainCamera;
    public TTT_GameInfo gInfo = new();
    public TTT_BoardManager? board;
    public TTT_AIPlayer? aiPlayer;
    /// <summary>
    /// Raised and lowered by ShowCaption; while true, OnLateFrame does nothing.
    /// </summary>
    public bool suspendInteractions;

    /// <summary>True in the setup screen while no caption is showing: the only time the player may leave.</summary>
    public bool InSetup => !gInfo.IsPlaying && !suspendInteractions;

    /// <summary>
    /// Looks up the board and the computer player and sets the opening choice: player 1 a person
    /// with X, player 2 the computer with O. Missing objects are logged and do not stop the set-up.
    /// </summary>
    protected override void OnCreated()
    {
        gInfo = new TTT_GameInfo();
        mainCamera = Camera.Main;
        if (mainCamera is null) Log.Error("Error: Unable to find MainCamera");
        board = World.FindComponent<TTT_BoardManager>();
        aiPlayer = World.FindComponent<TTT_AIPlayer>();
        gInfo.SetPlayer(TTT_GameInfo._PLAYER1, beings.Human, "Player 1", pieces.X);
        gInfo.SetPlayer(TTT_GameInfo._PLAYER2, beings.AI, "Player 2", pieces.O);
        SceneObject?[] required =
        [
            button_PLAY, button_Yes, button_No, button_RESIGN,
            player1_Computer, player1_Human, player1_X, player1_O,
            player2_Computer, player2_Human, player2_X, player2_O,
            txt_Draw, txt_Plr1Wins, txt_Plr2Wins,
        ];
        if (required.Any(o => o is null)) Log.Error("GUI Transforms missing! Did you forget to add them in the Editor?");
        txt_Draw?.SetActive(false);
        txt_Plr1Wins?.SetActive(false);
        txt_Plr2Wins?.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        // Leaving before the display calls keeps the finished game's view behind the caption,
        // although the state is already inGUI.
        if (suspendInteractions) return;
        if (gInfo.IsPlaying) ShowGameDisplay();
        else ShowSetupDisplay();
        if (Input.PointerReleased && TapArea.HitAt(mainCamera, Input.PointerPosition) is { } hit) OnTapped(hit);
    }

    /// <summary>
    /// Translates the mover's side into the board's cell values. With no current player the switch
    /// falls to its last arm and gives EMPTYCELL.
    /// </summary>
    public int GetCurrentPlayerPieceAsInt() => gInfo.GetCurrentPlayer()?.PlayingAs switch
    {
        pieces.X => TTT_BoardManager.X_CELL,
        pieces.O => TTT_BoardManager.O_CELL,
        _ => TTT_BoardManager.EMPTYCELL,
    };

    /// <summary>
    /// Called after a piece is placed, by a person's tap or by AIPlayMoveAt. In the inGUI state
    /// neither branch applies, so a game that has just ended is not put back into play.
    /// </summary>
    public void NextTurn()
    {
        if (gInfo.state == TTT_GameInfo.GameStates.playing_plr1) gInfo.state = TTT_GameInfo.GameStates.playing_plr2;
        else if (gInfo.state == TTT_GameInfo.GameStates.playing_plr2) gInfo.state = TTT_GameInfo.GameStates.playing_plr1;
        CheckAndPlayAI();
    }

    /// <summary>
    /// Does nothing for a person or when nobody is on turn. With two computer players the game runs
    /// itself: each delayed move calls NextTurn, which comes back here.
    /// </summary>
    public void CheckAndPlayAI()
    {
        if (gInfo.GetCurrentPlayer() is { PlayerIs: beings.AI } player) aiPlayer?.PlayAIMove(player.PlayingAs);
    }

    /// <summary>The side that has just moved has won.</summary>
    public void GameWon()
    {
        // The board has already worked out who would move next, so the winner is the other side:
        // if O were next, X made the winning move. That side is then matched to a player, since
        // either player may hold X.
        var winningSide = board?.pieceToPlayNext == TTT_BoardManager.O_CELL ? pieces.X : pieces.O;
        bool player1Won = gInfo.player1.PlayingAs == winningSide;
        StartRoutine(player1Won ? DoPlayer1WinsAnim() : DoPlayer2WinsAnim());
        gInfo.GameWon(player1Won ? TTT_GameInfo._PLAYER1 : TTT_GameInfo._PLAYER2);
        gInfo.state = TTT_GameInfo.GameStates.inGUI;
    }

    /// <summary>
    /// Called by the board only when it is full and has no winning line; a last piece that
    /// completes a line goes to GameWon.
    /// </summary>
    public void GameDrawn()
    {
        gInfo.GameDrawn();
        Log.Info("GAME DRAWN!");
        StartRoutine(DoItsADrawAnim());
        gInfo.state = TTT_GameInfo.GameStates.inGUI;
    }

    public IEnumerator DoPlayer1WinsAnim() => ShowCaption(txt_Plr1Wins);

    public IEnumerator DoPlayer2WinsAnim() => ShowCaption(txt_Plr2Wins);

    public IEnumerator DoItsADrawAnim() => ShowCaption(txt_Draw);

    /// <summary>
    /// Shared by the three result routines. Input stays blocked for CaptionSeconds, then the next
    /// late frame shows the setup screen.
    /// </summary>
    private IEnumerator ShowCaption(SceneObject? caption)
    {
        suspendInteractions = true;
        caption?.SetActive(true);
        yield return Wait.Seconds(CaptionSeconds);
        caption?.SetActive(false);
        suspendInteractions = false;
    }

    /// <summary>
    /// Leaves the person and computer icons alone, which is why StartGame has to hide them first.
    /// </summary>
    private void ShowGameDisplay()
    {
        SetShown(button_RESIGN, true);
        SetShown(button_PLAY, false);
        var mover = gInfo.GetCurrentPlayer();
        ShowInGame(gInfo.player1, player1_Label, player1_X, player1_O, mover);
        ShowInGame(gInfo.player2, player2_Label, player2_X, player2_O, mover);
    }

    private static void ShowInGame(TTT_Player player, SceneObject? label, SceneObject? xIcon, SceneObject? oIcon, TTT_Player? mover)
    {
        // Compares by reference, so GetCurrentPlayer must return the same object that gInfo holds
        // as player1 or player2. The player not on turn gets label and side icons hidden.
        bool moving = ReferenceEquals(player, mover);
        SetShown(label, moving);
        SetShown(xIcon, moving && player.PlayingAs == pieces.X);
        SetShown(oIcon, moving && player.PlayingAs == pieces.O);
    }

    private void ShowSetupDisplay()
    {
        ShowInSetup(gInfo.player1, player1_Label, player1_Computer, player1_Human, player1_X, player1_O);
        ShowInSetup(gInfo.player2, player2_Label, player2_Computer, player2_Human, player2_X, player2_O);
        SetShown(button_RESIGN, false);
        SetShown(button_PLAY, true);
    }

    /// <summary>
    /// Shows one icon of each overlapping pair, so the visible icon is the current choice and also
    /// the one a tap can change.
    /// </summary>
    private static void ShowInSetup(TTT_Player player, SceneObject? label, SceneObject? computer, SceneObject? human, SceneObject? xIcon, SceneObject? oIcon)
    {
        SetShown(label, true);
        SetShown(computer, player.PlayerIs == beings.AI);
        SetShown(human, player.PlayerIs == beings.Human);
        SetShown(xIcon, player.PlayingAs == pieces.X);
        SetShown(oIcon, player.PlayingAs == pieces.O);
    }

    /// <summary>
    /// Accepts a missing object, so an unwired field is skipped instead of throwing.
    /// </summary>
    private static void SetShown(SceneObject? obj, bool shown) => obj?.SetActive(shown);

    private void OnTapped(SceneObject hit)
    {
        if (gInfo.IsPlaying) OnGameTap(hit);
        else OnSetupTap(hit.Tag);
    }

    private void OnGameTap(SceneObject hit)
    {
        if (hit.CompareTag("btn_RESIGN"))
        {
            // The computer may be waiting out its delay; without this its piece would still be
            // placed after the player resigned.
            aiPlayer?.CancelPendingMove();
            gInfo.state = TTT_GameInfo.GameStates.inGUI;
            return;
        }
        if (!hit.CompareTag(TTT_GridCellScript.CellTag)) return;
        var mover = gInfo.GetCurrentPlayer();
        var cell = hit.GetComponent<TTT_GridCellScript>();
        // Ignores taps during the computer's turn, with no current player, or on a taken cell. The
        // turn is kept in all these cases.
        if (mover is not { PlayerIs: beings.Human } || cell is null || cell.state != TTT_GridCellScript.CellStates.empty) return;
        // The piece goes down before the turn passes, because the board derives the next side from
        // the player who still holds the turn.
        cell.state = mover.PlayingAs == pieces.X ? TTT_GridCellScript.CellStates.X : TTT_GridCellScript.CellStates.O;
        NextTurn();
    }

    /// <summary>
    /// An icon's tag names the present choice, so a tap selects the opposite: "player1_Computer"
    /// makes player 1 a person. Tags without a case do nothing.
    /// </summary>
    private void OnSetupTap(string tag)
    {
        switch (tag)
        {
            case "player1_Computer": gInfo.player1.PlayerIs = beings.Human; break;
            case "player1_Human": gInfo.player1.PlayerIs = beings.AI; break;
            case "player1_O": SetSides(player1Side: pieces.X); break;
            case "player1_X": SetSides(player1Side: pieces.O); break;
            case "player2_Computer": gInfo.player2.PlayerIs = beings.Human; break;
            case "player2_Human": gInfo.player2.PlayerIs = beings.AI; break;
            // Tapping player 2's O means player 2 changes to X, so player 1 is given O.
            case "player2_O": SetSides(player1Side: pieces.O); break;
            case "player2_X": SetSides(player1Side: pieces.X); break;
            case "btn_PLAY": StartGame(); break;
            case "YesBtn": Scenes.Load(TopMenuScene.Name); break;
            case "NoBtn": SetShown(ExitPanel, false); break;
        }
    }

    /// <summary>
    /// Sets both players together so they always hold opposite sides.
    /// </summary>
    private void SetSides(pieces player1Side)
    {
        gInfo.player1.PlayingAs = player1Side;
        gInfo.player2.PlayingAs = player1Side == pieces.X ? pieces.O : pieces.X;
    }

    /// <summary>
    /// Order matters at the end: ClearBoard resets the scores the computer chooses from, and the
    /// state must name player 1 before CheckAndPlayAI asks who is on turn. Player 1 opens whichever
    /// side it holds, and a computer in that seat starts at once.
    /// </summary>
    private void StartGame()
    {
        SetShown(player1_Computer, false);
        SetShown(player1_Human, false);
        SetShown(player1_X, gInfo.player1.PlayingAs == pieces.X);
        SetShown(player1_O, gInfo.player1.PlayingAs == pieces.O);
        SetShown(player2_Computer, false);
        SetShown(player2_Human, false);
        SetShown(player2_X, false);
        SetShown(player2_O, false);
        // Drops any move still waiting from an earlier game, so it cannot land on the cleared
        // board.
        aiPlayer?.CancelPendingMove();
        board?.ClearBoard();
        gInfo.state = TTT_GameInfo.GameStates.playing_plr1;
        CheckAndPlayAI();
    }
}
