using System.Text.RegularExpressions;

namespace Quillmere.Dev;

// Some texts write a line break as a letter, which can then no longer stand for itself.
static partial class Rules
{
    static IEnumerable<string> LineBreaks =>
    [
        .. Eaten("N", Texts.RunCards),
        .. Eaten("N", Texts.Stage.Result),
        .. Eaten("N", DecodedDescriptions()),
        .. Eaten("AB", Texts.Intro),
        .. Eaten("AB", Texts.Stage.Dialogue),
        .. Eaten("$", new[] { TutoUI.CrystalHint, TutoUI.PauseHint }),
    ];

    static object[] DecodedDescriptions() =>
    [
        Tables.CardCatalog.weapons.Select(card => card.info),
        Tables.CardCatalog.blessings.Select(card => card.info),
        Tables.SkinCatalog.skins.Select(skin => skin.effect_info.Append(skin.info)),
        Tables.ItemCatalog.Select(item => item.effect_info.Append(item.info)),
        Tables.MailGifts.db_post_item.Select(gift => gift.info),
        Tables.Packages.package.SelectMany(package => package.package_bundles).Select(piece => piece.info),
    ];

    /// <summary>A break stands tight between two lines. Beside a space, a Latin letter or an end of the text, the mark was meant to be read.</summary>
    static IEnumerable<string> Eaten(string marks, object texts) =>
        from text in TextsIn(texts)
        let plain = Regex.Replace(text, "<[^>]*>", "")
        from eaten in Regex.Matches(plain, $"(?<=^|[ A-Za-z])[{marks}]|[{marks}](?=$|[ A-Za-z])|\\$(?=\\d)")
        select $"the '{eaten.Value}' in \"{text}\" would become a line break";

    static IEnumerable<string> TextsIn(object? value) => value switch
    {
        string text => [text],
        null or ValueType or Picture => [],
        IEnumerable<object> rows => rows.SelectMany(TextsIn),
        _ => value.GetType().GetProperties().SelectMany(property => TextsIn(property.GetValue(value))),
    };
}
