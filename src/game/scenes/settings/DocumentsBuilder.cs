/*
 * Builds one pop-up that holds both texts and hands them to OfflinePrivacy. Document puts a
 * heading above a scrolling column, and Passage fills that column with pairs of heading and text
 * terms. Both documents take the same area of the panel and neither is hidden here, so showing one
 * at a time is left to the component.
 */
using static Tovrin.Scenes.SettingsParts;

namespace Tovrin.Scenes;

/// <summary>Builds the pop-up of the privacy policy and the terms.</summary>
public static class DocumentsBuilder
{
    public static OfflinePrivacy Build()
    {
        var privacy = Document(
            "privacy.title",
            Passage("privacy.stored", "privacy.stored.text"),
            Passage("privacy.sent", "privacy.sent.text"),
            Passage("privacy.server", "privacy.server.text"),
            Passage("privacy.ads", "privacy.ads.text"),
            Passage("privacy.erase", "privacy.erase.text"));
        var terms = Document(
            "terms.title",
            Passage("terms.free", "terms.free.text"),
            Passage("terms.fair", "terms.fair.text"),
            Passage("terms.progress", "terms.progress.text"),
            Passage("terms.warranty", "terms.warranty.text"));
        var close = Kit.TextButton(Palette.Brand, "label.ok").Bottom(Inset).Closing(WindowId.OfflinePrivacy);

        return Dialogs.Popup("documents", Panel().With(privacy, terms, close))
            .Add(new OfflinePrivacy { closePopupButton = close, privacy = privacy, terms = terms });
    }

    /// <summary>
    /// The 160 left free at the foot is for the OK button. The scroll area starts Gap above the end
    /// of the head, and the column's own padding of Gap brings the first passage back down to
    /// HeadHeight.
    /// </summary>
    private static Node Document(string titleTerm, params IEnumerable<IElement> passages) =>
        Kit.Group("document").FillWidth().FillHeight(0, 160).With(
            Heading(titleTerm).FillWidth(Inset),
            Kit.Scroll(Kit.Column(Gap, padding: Gap).With(passages)).FillWidth().FillHeight(HeadHeight - Gap, 0));

    private static Node Passage(string headingTerm, string textTerm) =>
        Section(Prose(TextStyles.Strong, headingTerm), Prose(TextStyles.Body with { Size = 26 }, textTerm));
}
