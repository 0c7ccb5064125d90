/*
 * Builds small interface trees from markup and checks what the player would see and could tap
 * after panels switch or a language is confirmed. The tests drive the panels directly or through
 * taps, then read the widgets' state back. Language and character names live in shared static
 * state, so the second test sets its starting language before it builds the tree.
 */
namespace Quorvane.Tests.Foundation;

public sealed class PanelTests() : GameTest(new(withServer: false))
{
    [Fact]
    public void Closing_disables_a_panels_widgets_and_opening_spares_inactive_ones()
    {
        var root = Game.Build("""
            <Object name="Root">
              <Object name="Bag" active="false">
                <Panel_UI_Control />
                <Include file="Interface/Button" name="Use" text="Use" />
                <Include file="Interface/Label" name="Hidden" text="Hidden" active="false" />
              </Object>
              <Object name="Map" active="false"><Panel_UI_Control /><Text value="Map" /></Object>
            </Object>
            """);
        var (bag, map) = (root.Child("Bag")!.Require<Panel_UI_Control>(), root.Child("Map")!.Require<Panel_UI_Control>());

        bag.Open();
        // Switching a panel to itself must leave it open. "Hidden" stays out of the visible texts
        // because opening does not activate an inactive object.
        bag.SwitchUI(bag);
        Assert.Equal(["Use"], Game.VisibleTexts);

        bag.SwitchUI(map);
        Assert.Equal(["Map"], Game.VisibleTexts);
        // The owner stays active after closing, so Active cannot tell whether a panel is open;
        // IsOpen can.
        Assert.Equal((false, true, false), (bag.IsOpen, bag.Owner.Active, Game.CanTap("Use")));

        bag.Open();
        bag.invenClose();
        var use = Game.Object("Use");
        // The picture stays enabled while the button does not, so an enabled Image is no sign of
        // an open panel either.
        Assert.Equal((false, true, false), (bag.IsOpen, use.Require<Image>().Enabled, use.Require<Button>().Enabled));
    }

    [Fact]
    public void Confirming_a_language_changes_words_fonts_sizes_pictures_and_names()
    {
        Common_Valuable.ply_op_set.ply_set_Language = Language.zh_tw;
        Game.Build("""
            <Object name="Main Camera">
              <Include file="Panels/Services" />
              <Object name="Plain"><Text fontSize="30" /><TextLocalization key="MessageBox_OK_Text" fontSizeB="50" /></Object>
              <Object name="Heading"><Text value="44" /><TextLocalization isTitle="true" altFontB="Other" /></Object>
              <Object name="Key" size="10,10"><Image /><SpriteLocalization key="key" /></Object>
              <Object name="Languages">
                <Column />
                <Repeat each="name" in="Back,Tw,En,Cn,Jp"><Include file="Interface/Button" name="${name}" /></Repeat>
                <ChangeLanguagePanel backButton="Back" zhTWButton="Tw" englishButton="En" zhCNButton="Cn" jPButton="Jp" />
              </Object>
              <Include file="Panels/MessageBox" />
            </Object>
            """);
        Game.Step();
        var (plain, heading) = (Game.Object("Plain").Require<Text>(), Game.Object("Heading").Require<Text>());
        var fonts = FontCollection_Manager.Share;
        Assert.False(Game.CanTap("En") || Game.CanTap("Jp"));

        Game.Tap("Cn");
        // The left button declines: words, size and font must still be those of zh_tw.
        Game.Tap("Left_Button");
        Assert.Equal(("確定", 30, fonts.font_zh), (plain.Value, plain.FontSize, plain.Font));
        Assert.Equal("管理員", Common_Resources.CharactersNameAsset[6].GetName);

        Game.Tap("Cn");
        Game.Tap("Right_Button");
        Assert.Equal(("确定", 50, fonts.font_cn), (plain.Value, plain.FontSize, plain.Font));
        // Heading has no key, so its text stays "44" while its font changes.
        Assert.Equal(("44", fonts.font_cn_title), (heading.Value, heading.Font));
        Assert.Equal("Sprite/zh_cn/key", Game.Object("Key").Require<Image>().Picture?.Name);
        Assert.Equal("管理员", Common_Resources.CharactersNameAsset[6].GetName);
    }
}
