/*
 * Checks the two kinds of pop-up. ShowPopUp fills a pooled PopUpObject from a preset and hands the
 * answer to a callback, while ShowAdvancedPopUp opens a node of the scene by its alias. Most tests
 * start from WithPool, which builds the pool from the shipped settings, and write answers to
 * Bench.Heard. Pauses between taps are part of the tests, because a pop-up ignores clicks while it
 * opens and needs time to close.
 */
using System.Reflection;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Languages.Keys;
using Sudoku.Game.Presentation.Pictures;
using Sudoku.Game.UI.Kit;
using Sudoku.Game.UI.PopUps;
using Background = Sudoku.Game.UI.PopUps.PopUpPreset.BackgroundClickBehaviourEnum;

namespace Sudoku.Tests.UI;

public sealed class PopUpTests
{
    /// <summary>
    /// Far from the panel, so a tap here meets the background.
    /// </summary>
    private static readonly Vector2 Corner = new(50, 50);

    [Fact]
    public void A_question_ignores_clicks_while_it_opens_answers_once_and_gives_the_time_back() => WithPool(bench =>
    {
        Ask(bench, PopUpPresets.Restart);
        // The question stops game time as soon as it is asked, before a frame has passed.
        Assert.Equal((0, 0), (Clock.Scale, Clock.FixedStep));
        bench.Step();
        // Tapped one frame after opening, so this answer must be lost. The same tap counts once
        // the pop-up has had half a second.
        bench.Tap("Yes");
        bench.Pass(0.5f);
        bench.Expect();
        Assert.Equal("Start over?", bench.TextOf("StandardPopUp/Title"));

        bench.Tap("Yes");
        // Comes while the pop-up is closing on "Yes", so it must not give a second answer.
        bench.Tap("No");
        bench.Pass(0.5f);

        bench.Expect("Yes");
        Assert.Equal((1, 0.02f), (Clock.Scale, Clock.FixedStep));
        Assert.False(PopUp.IsAnyPopUpActive());
    });

    [Fact]
    public void Each_escape_answers_or_closes_only_the_pop_up_on_top() => GameRun.Play(
        new Setup { Config = FlowVerbs.StartAtHome }, game =>
    {
        game.Start();
        List<string> heard = [];
        Stage.Define("Two", () => [Make.PopUps(Sheet("A", heard), Sheet("B", heard), Sheet("C", heard))]);
        Stage.Load("Two");
        game.Step();
        // C is opened before A and yet must close before it, since the order in the scene counts
        // and not the order of opening. B is never opened and must not be heard.
        PopUp.ShowAdvancedPopUp("C");
        PopUp.ShowAdvancedPopUp("A");
        PopUp.ShowPopUp(PopUpPresets.Level1Choice, answer => heard.Add($"{answer}"));
        game.Pass(0.3f);

        // The question is above the scene's pop-ups, and of those the later in the scene is drawn above the earlier.
        for (int press = 0; press < 3; press++)
        {
            game.Press(Key.Back);
            game.Pass(0.3f);
        }

        Assert.Equal(["ClickOutside", "C", "A"], heard);
        Assert.Equal((false, 1), (PopUp.IsAnyPopUpActive(), Clock.Scale));
    });

    [Theory]
    [InlineData(Background.Block, "ClickOutside", "")]
    [InlineData(Background.ClickThrough, "ClickOutside", "below")]
    [InlineData(Background.ClickThrough, "Yes", "below Yes")]
    [InlineData(Background.No, "Yes", "No")]
    [InlineData(Background.ClickOutside, "Disable", "ClickOutside")]
    public void The_background_and_then_the_back_key_act_as_the_preset_says(Background background, string key, string expected) =>
        WithPool(bench =>
        {
            // Covers what lies behind the pop-up, so "below" is heard only when the background
            // lets the tap through.
            bench.Show(new Node("Below").With(new HitArea(), new Tappable(bench.Note("below"))));
            PopUpPreset preset = PopUp.GetPreset(PopUpPresets.Sure);
            preset.BackgroundBehaviour = background;
            preset.AndroidBackButtonBehaviour = Enum.Parse<PopUpPreset.AndroidBackButtonBehaviourEnum>(key);
            preset.ResponseCallback = answer => bench.Heard.Add($"{answer}");
            PopUp.ShowPopUp(preset);
            bench.Pass(0.3f);

            // The wait before this tap lets the pop-up finish opening. In the "No" row the tap
            // already answers, so the back press that follows must add nothing.
            bench.Tap(Corner);
            // Works even after an answer, because a copy stays in use while it closes.
            Open().Single().OnAndroidBackPress(true);
            bench.Pass(0.3f);

            Assert.Equal(expected, string.Join(' ', bench.Heard));
        });

    [Fact]
    public void An_answer_may_ask_the_same_question_again() => WithPool(bench =>
    {
        // The first answer is not noted, it only asks again from inside the callback. The "No"
        // heard at the end is therefore the second question's, which shows that closing the first
        // did not close or mute it.
        PopUp.ShowPopUp(PopUpPresets.Sure, _ => Ask(bench, PopUpPresets.Sure));
        foreach (string button in new[] { "Yes", "No" })
        {
            bench.Pass(0.5f);
            bench.Tap(button);
        }

        bench.Pass(0.5f);
        bench.Expect("No");
    });

    [Fact]
    public void The_pool_hands_out_its_last_free_copy_and_grows_when_all_are_open() => WithPool(bench =>
    {
        // Without a callback nothing opens.
        PopUp.ShowPopUp(PopUpPresets.Sure, null);
        Assert.Empty(Open());

        // An unknown alias falls back to the default preset.
        Ask(bench, "No such preset");
        Assert.Equal(("Default_PopUp_3", "Default"), (Open().Single().Node.Name, Open().Single().myConfig.Alias));
        Ask(bench, PopUpPresets.Sure);
        Ask(bench, PopUpPresets.Rate);
        // The copies are handed out from the end, 3 and then 2, and the third question makes a new
        // one, 4. The list is in pool order, not in order of opening.
        Assert.Equal(["Default_PopUp_2", "Default_PopUp_3", "Default_PopUp_4"], Open().Select(copy => copy.Node.Name));
    });

    [Fact]
    public void A_copy_shows_only_the_parts_of_its_current_preset() => WithPool(bench =>
    {
        PopUpObject copy = PopUp.GetFreeBlueprint("Default")!;
        copy.Show(new PopUpPreset { ContentText = "", ContentImage = Art.Star, ResponseCallback = _ => { } });
        // An empty text hides its part just as a missing one does, so only the picture is live.
        Assert.Equal((false, true, false), (copy._ContentText!.IsLive, copy._ContentImage!.IsLive, copy._TitleText!.IsLive));

        // Frees the copy for the next preset, which must not inherit the picture.
        copy.Destroy();
        copy.Show(new PopUpPreset { ContentText = Strings.Yes, AutoTranslate = false, ResponseCallback = _ => { } });
        bench.Step();
        // With AutoTranslate off, the key itself is shown instead of its translation.
        Assert.Equal((true, false, Strings.Yes), (copy._ContentText.IsLive, copy._ContentImage.IsLive, copy._ContentText.Text));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pop_ups_are_sought_in_the_scene_in_front(bool settingsGiven) => Bench.Run(bench =>
    {
        foreach (string scene in new[] { "First", "Kiosk", "Board" })
        {
            Stage.Define(scene, () => [Make.PopUps(Sheet(scene, bench.Heard))]);
        }

        Stage.Load("First");
        bench.Step();
        StandardPopUpView.DefineBlueprints();
        // Without settings the pop-ups must still work, and the pool size checked at the end is
        // the same in both cases.
        PopUp.Initialize(settingsGiven ? Shipped() : null, Stage.Find<PopUp>());
        Stage.Load("Kiosk");
        bench.Step(3);
        PopUp.ShowAdvancedPopUp("Kiosk");
        Assert.True(bench.Shows("Kiosk"));

        // A hidden PopUp no longer counts as the current one, so the scene added next can take its
        // place although this one stays loaded.
        PopUp.i!.Node.Active = false;
        Assert.Null(PopUp.i);
        Stage.Load("Board", additive: true);
        bench.Step();
        PopUp.ShowAdvancedPopUp("Board");
        // Its scene was replaced when "Kiosk" was loaded, so this must be reported as missing and
        // open nothing.
        PopUp.ShowAdvancedPopUp("First");

        Assert.True(bench.Shows("Board"));
        Assert.Equal(["PopUp: Advanced PopUp 'First' not found"], bench.Errors);
        // The pooled copies must outlive the scene changes.
        Assert.Equal(2, PopUp.GetConfigPool("Default")!.Count(copy => copy.Exists()));
    });

    [Fact]
    public void A_broken_blueprint_is_reported_and_the_others_work() => Bench.Run(bench =>
    {
        StandardPopUpView.DefineBlueprints();
        PopUp.Initialize(
            new PopUpSettings
            {
                Blueprints = [new() { Alias = "Empty" }, new("Bare", () => new Node("Bare"), 2, false), new(isDefault: true)],
                Presets = [new(isDefault: true), new() { Alias = "Lost", AliasOfTheBlueprintToUse = "Gone" }],
            },
            null);
        Ask(bench, "Lost");
        Ask(bench, "Default");

        Assert.Single(Open());
        // Demands exactly these errors in this order, so an extra report also fails the test.
        Assert.Collection(
            bench.Errors,
            error => Assert.Contains("Empty Does not have a blueprint!", error),
            error => Assert.Contains("Bare Does not have a 'PopUpObject' Script", error),
            error => Assert.Contains("Gone Does not Exits.", error));
    });

    [Fact]
    public void Every_preset_in_code_is_shipped_with_its_texts_picture_and_panel() => WithPool(bench =>
    {
        List<PopUpPreset> presets = PopUp.Settings!.Presets!;
        // Compares the aliases in code with the shipped ones in order, so a new preset has to be
        // added to both at the same place.
        Assert.Equal(
            typeof(PopUpPresets).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)),
            presets.Select(preset => preset.Alias));
        Assert.All(presets, preset =>
        {
            string[] texts = [preset.TitleText, preset.ContentText, preset.OkText, preset.YesText, preset.NoText];
            // A text may be left empty, but otherwise it must be a known key. The key is passed on
            // as the message, so a failure names it.
            Assert.All(texts, key => Assert.True(key == "" || Localization.KeyExists(key), key));
            Assert.True(Content.Exists(preset.ContentImage!.File));
            Assert.NotEmpty(PopUp.GetConfigPool(preset.AliasOfTheBlueprintToUse)!);
        });
    });

    [Fact]
    public void Editing_keeps_aliases_apart()
    {
        PopUpSettings settings = new() { Presets = [new(isDefault: true)] };
        settings.Presets.AddRange("A Default A A B7".Split(' ').Select(alias => new PopUpPreset { Alias = alias }));

        // The first holder keeps its alias and repeats get a number, so three presets named A
        // become A, A1 and A2. Only the default preset may be called "Default".
        settings.CheckDoubleNames_Presets();

        Assert.Equal("Default A CannotBeDefault A1 A2 B7".Split(' '), settings.Presets.Select(preset => preset.Alias));
        // The index says which preset is being renamed, and -1 stands for none of them. A number
        // is put after the whole alias, so B7 becomes B71 and not B8, while the unused C stays as
        // it is.
        Assert.Equal(
            ["A3", "A2", "B71", "C"],
            new[] { (0, "A"), (1, "A"), (-1, "B7"), (2, "C") }.Select(edit => settings.CheckPresetName(edit.Item1, edit.Item2)));
    }

    private static PopUpSettings? Shipped() => Resources.Load<PopUpSettings>(PopUpSettings.ResourceName);

    /// <summary>
    /// A new list each time, in pool order, so it has to be fetched again after a pop-up opens or
    /// closes.
    /// </summary>
    private static List<PopUpObject> Open() => PopUp.GetConfigPool("Default")!.FindAll(copy => copy.InUse);

    private static void Ask(Bench bench, string alias) => PopUp.ShowPopUp(alias, answer => bench.Heard.Add($"{answer}"));

    private static Node Sheet(string alias, List<string> closed) => new Node(alias).With(new PlainPopUp(closed));

    private static void WithPool(Action<Bench> test) => Bench.Run(bench =>
    {
        // The node with the PopUp component is shown first and the blueprints are defined before
        // Initialize, which needs them to fill the pool.
        bench.Show(Make.PopUps());
        StandardPopUpView.DefineBlueprints();
        PopUp.Initialize(Shipped(), null);
        test(bench);
    });

    private sealed class PlainPopUp(List<string> closed) : AdvancedPopUp
    {
        /// <summary>
        /// Notes the node's name, so a test can read the order of closing, and hides the node at
        /// once without an exit animation.
        /// </summary>
        public override void ClosePopUp()
        {
            closed.Add(Node.Name);
            Node.Active = false;
        }
    }
}
