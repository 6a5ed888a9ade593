using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>Builds the <see cref="RestartSkipPopUp"/>.</summary>
public static class RestartSkipDialog
{
    public static Node Build()
    {
        Node dialog = Make.Dialog(PopUp.RESTARTSKIP_POPUP,
            Make.DialogEmblem(Art.Skip),
            Make.DialogTitle(Strings.SkipTitle),
            Make.DialogText(Strings.SkipText),
            Make.ButtonRow(
                Make.QuietButton("Restart", Strings.Restart).As(out Node restart),
                Make.PrimaryButton("Skip", Strings.Skip).As(out Node skip),
                Make.PrimaryButton("VideoSkip", Strings.Skip, icon: PlayDialogs.VideoSymbol).Silent().As(out Node videoSkip)),
            Make.IconButton("Close", Art.Close, Tone.Quiet)
                .Place(Anchor.TopRight, 16, 16, Measures.ButtonHeight, Measures.ButtonHeight).OutsideLayout().As(out Node close));
        videoSkip.Add(Make.Spinner("Spinner", Tone.OnAccent).Hidden().As(out Node spinner));
        dialog.Add(new Node("Blocker").With(new HitArea()).Hidden().As(out Node blocker));

        RestartSkipRewardedButton video = videoSkip.Attach(new RestartSkipRewardedButton
        {
            NotLoadingState = [videoSkip.Find("Content")!],
            LoadingState = [spinner],
            PlayerBlocker = blocker,
        });
        RestartSkipPopUp popUp = new()
        {
            _anim = dialog.Require<Template_Animation_UIPanel>(),
            rewardButton = video,
            rewardSkipButtonGO = videoSkip,
            noRewardSkipButtonGO = skip,
        };
        video.callAfterReward = popUp.SkipButton;
        videoSkip.WhenClicked(video.Rewarded);
        skip.WhenClicked(popUp.SkipButton);
        restart.WhenClicked(popUp.RestartButton);
        close.WhenClicked(popUp.CloseButton);
        return dialog.With(popUp);
    }
}
