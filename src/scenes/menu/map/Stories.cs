namespace Glimhop.Scenes;

/// <summary>The pages of the story, each named like its row in the level table.</summary>
public static class Stories
{
    public static List<Template> Templates() =>
    [
        Page("story_intro", "story/opening", "LC_StoryIntroTitle", "LC_StoryIntro"),
        Page("story_caves", "story/caves", "LC_StoryCavesTitle", "LC_StoryCaves"),
        Page("story_sky", "story/sky", "LC_StorySkyTitle", "LC_StorySky"),
        Page("story_end", "story/ending", "LC_StoryEndTitle", "LC_StoryEnd"),
    ];

    static Template Page(string name, string art, string titleKey, string textKey) => new(() =>
        Ui.Column(Ui.Picture(art, Ui.ContentWidth, Ui.ContentWidth), Ui.Heading(titleKey), Ui.Label(textKey)).Named(name));
}
