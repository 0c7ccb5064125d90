namespace Quorvane.Playthrough.Tests;

/// <summary>Every chapter and side story: played straight, closed along the way, and tapped at random.</summary>
public sealed class ChapterTests
{
    private const int Ming = 2;
    private const int NoTip = -1;
    private const int ResumeFrames = 30;

    /// <summary>Enough for the good ending, whatever is answered in the last chapter.</summary>
    private const int EarnedFavour = 6;

    public static IEnumerable<object[]> InEachLanguage =>
        from guide in ChapterGuide.All
        from language in new[] { Language.en, Language.zh_tw, Language.zh_cn }
        select new object[] { guide.ToString(), language };

    public static IEnumerable<object[]> ChaptersWithSeeds => WithSeeds(ChapterGuide.All.Where(guide => !guide.IsSideStory));

    public static IEnumerable<object[]> AllWithSeeds => WithSeeds(ChapterGuide.All);

    public static IEnumerable<object[]> SideStories =>
        ChapterGuide.All.Where(guide => guide.IsSideStory).Select(guide => new object[] { guide.ToString() });

    [Theory]
    [MemberData(nameof(InEachLanguage))]
    public void The_guide_leads_to_the_end_with_no_text_cut_off(string chapter, Language language)
    {
        var guide = ChapterGuide.Named(chapter);
        using var player = Enter(guide, language, seed: 1);
        var clipped = new HashSet<string>();
        player.LineShown += _ => clipped.UnionWith(player.Game.ClippedTexts);
        player.Game.Stepped += () =>
        {
            if (Time.FrameCount % 20 == 0)
                clipped.UnionWith(player.Game.ClippedTexts);
        };
        Photographer.Follow(player, $"{chapter}-{language}");

        var auto = new Autoplayer(player, guide);
        auto.Finish();

        Assert.Equal(0, auto.BadEndings);
        Assert.True(clipped.Count == 0, string.Join('\n', clipped));
    }

    [Theory]
    [MemberData(nameof(ChaptersWithSeeds))]
    public void Closing_the_game_anywhere_leaves_a_chapter_that_can_be_finished(string chapter, int seed)
    {
        using var run = Seeded.Enter(chapter, seed);
        var (guide, random, player, auto) = run;
        LimitFavour(player, guide);

        // Most closings are orderly, since one without a chance to save loses the progress towards the later moments.
        for (var closings = 0; closings < 40; closings++)
        {
            var isFinished = player.Game.RunFor(frames: random.Next(10, 500), auto.Finish);
            if (isFinished || !player.TryCloseAndContinue(crash: random.Next(4) == 0))
                break;
        }
        if (Scenes.CurrentName == "Main")
            auto.Finish();
        AssertClearedOnServer(player, guide);
    }

    /// <summary>
    /// Lines whose first trigger saves the scene as it changes, on the first line of a conversation: a crash there must not
    /// leave a scene that has moved on with no conversation to carry the story on (the passage has nothing to tap; the
    /// dead set no longer starts Ming's conversation).
    /// </summary>
    [Theory]
    [InlineData(0, "A girl, in a school dress")]
    [InlineData(4, "The screen goes dark")]
    public void A_crash_as_a_line_changes_the_scene_leaves_a_chapter_that_can_be_finished(int chapter, string line)
    {
        using var player = StoryPlayer.InChapter(chapter);
        var auto = new Autoplayer(player, ChapterGuide.Named($"Chapter{chapter}"));
        auto.PlayUntilSaying(line);
        player.Game.Wait(3);

        Assert.True(player.TryCloseAndContinue(crash: true));

        auto.Finish();
    }

    [Theory]
    [MemberData(nameof(ChaptersWithSeeds))]
    public void A_tip_follows_the_story_and_never_comes_back_once_its_step_is_done(string chapter, int seed)
    {
        using var run = Seeded.Enter(chapter, seed);
        var (guide, random, player, auto) = run;
        var (offered, closedAfter) = (new List<int>(), new HashSet<int>());
        var (framesSince, delay, isClosing) = (0, 0, false);
        player.Game.Stepped += () =>
        {
            if (!IsInside(guide) || isClosing)
                return;
            // The tips button is switched off where no step is left to hint at.
            var tip = GamePlay_Manager.Share.Ads_GetKey_Button.Interactable ? Common_Valuable.CurrentTipsid : NoTip;
            if (offered.Count == 0 ? tip != NoTip : offered[^1] != tip)
            {
                offered.Add(tip);
                (framesSince, delay) = (0, random.Next(1, 90));
            }
            // Soon after each new tip the game is closed once, and what comes back must be that tip or a later one.
            if (offered.Count > 0 && !closedAfter.Contains(offered[^1]) && ++framesSince > delay)
                throw new TipIsNew();
        };

        while (true)
        {
            try
            {
                auto.Finish();
                break;
            }
            catch (TipIsNew)
            {
                closedAfter.Add(offered[^1]);
                isClosing = true;
                if (!player.TryCloseAndContinue(crash: false))
                    break;
                // The button comes back a moment after the scene, with the tip that was saved.
                player.Game.Step(ResumeFrames);
                isClosing = false;
            }
        }

        var again = offered.Where(tip => tip != NoTip).GroupBy(tip => tip).Where(group => group.Count() > 1);
        Assert.True(offered.Count > 1 && !again.Any(), $"Tips offered in turn: {string.Join(", ", offered)}");
    }

    [Theory]
    [MemberData(nameof(SideStories))]
    public void A_side_story_never_shows_the_tips_button_usable(string chapter)
    {
        var guide = ChapterGuide.Named(chapter);
        using var player = Enter(guide, Language.en, seed: 1);
        var usableFrames = 0;
        // The button does nothing in a side story, so a lit bulb there would only promise a tip that never comes.
        player.Game.Stepped += () =>
        {
            if (IsInside(guide) && GamePlay_Manager.Share.Ads_GetKey_Button.Interactable)
                usableFrames++;
        };

        new Autoplayer(player, guide).Finish();

        Assert.Equal(0, usableFrames);
    }

    [Theory]
    [MemberData(nameof(AllWithSeeds))]
    public void Random_tapping_never_strands_the_player(string chapter, int seed)
    {
        using var run = Seeded.Enter(chapter, seed);
        var (guide, random, player, auto) = run;
        var monkey = new Monkey(player.Game, random);
        LimitFavour(player, guide);

        for (var round = 0; round < 25 && !player.Game.RunFor(frames: random.Next(10, 400), auto.Finish); round++)
        {
            monkey.Play(random.Next(5, 60), stop: () => !IsInside(guide) || player.ChapterIsCleared);
            // A box that the monkey left open may offer to leave, or to switch stories.
            while (IsInside(guide) && player.BoxWantsAnswer)
                player.Game.Press(Key.Escape);
            if (!IsInside(guide) && !TryReturn(player, guide))
                break;
        }
        if (IsInside(guide))
            auto.Finish();
        if (!guide.IsSideStory)
            AssertClearedOnServer(player, guide);
    }

    private static IEnumerable<object[]> WithSeeds(IEnumerable<ChapterGuide> guides) =>
        from guide in guides
        from seed in Enumerable.Range(1, Endurance.Rounds(quick: 1, thorough: 12))
        select new object[] { guide.ToString(), seed };

    private static StoryPlayer Enter(ChapterGuide guide, Language language, int seed) =>
        StoryPlayer.Begin(new GameDriver(language, seed), player =>
        {
            if (guide.IsSideStory)
                player.StartSideStory(guide.Number);
            else
                player.StartChapter(guide.Number, EarnedFavour);
        });

    private static bool IsInside(ChapterGuide guide) =>
        Scenes.CurrentName == "Main" && !Scenes.IsLoading && Common_Valuable.ISsidestory == guide.IsSideStory
        && (guide.IsSideStory ? Common_Valuable.choose_sidestoryid : Common_Valuable.choose_chapter_id) == guide.Number;

    private static bool TryReturn(StoryPlayer player, ChapterGuide guide)
    {
        if (!guide.IsSideStory)
            return player.TryCloseAndContinue(crash: false);
        player.Game.Restart();
        player.StartSideStory(guide.Number);
        return true;
    }

    private static void LimitFavour(StoryPlayer player, ChapterGuide guide)
    {
        var most = (guide.Number == 0 ? 0 : EarnedFavour) + guide.MostFavour;
        player.LineShown += _ => Assert.True(
            guide.IsSideStory || Common_Valuable.CurrentChapFav.GetValueOrDefault(Ming.ToInvariant()) <= most,
            "A favourability question was counted twice.");
    }

    private static void AssertClearedOnServer(StoryPlayer player, ChapterGuide guide) =>
        Assert.True(player.LastClearedChapter() >= guide.Number, "Nothing is left to continue, yet the chapter is not cleared.");

    private sealed class TipIsNew : Exception;

    /// <summary>A chapter entered in English with a seed, and a player who follows its guide and forgives a wrong turn.</summary>
    private sealed record Seeded(ChapterGuide Guide, Random Random, StoryPlayer Player, Autoplayer Auto) : IDisposable
    {
        public static Seeded Enter(string chapter, int seed)
        {
            var guide = ChapterGuide.Named(chapter);
            var player = ChapterTests.Enter(guide, Language.en, seed);
            return new(guide, new Random(seed), player, new Autoplayer(player, guide) { Forgives = true });
        }

        public void Dispose() => Player.Dispose();
    }
}
