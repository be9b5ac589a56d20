using System.Globalization;

namespace Lumora.Host.Screens;

/// <summary>What the parental check says, in one language: why it stands, what to tap, and how an answer went.</summary>
/// <param name="Digits">The words for one to nine.</param>
/// <param name="Reason">Why the check stands, for a download on mobile data.</param>
/// <param name="Request">What to tap, with the digits' words at {0}.</param>
/// <param name="Wrong">Said after an answer that was not the one asked for.</param>
/// <param name="Refused">Said once the check has given up.</param>
/// <param name="Separator">What stands between two digits' words.</param>
internal sealed record CheckWords(
    string[] Digits, string Reason, string Request, string Wrong, string Refused, string Separator = ", ")
{
    private static readonly Dictionary<string, CheckWords> Languages = new()
    {
        ["en"] = new(
            ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"],
            "A game wants to download over mobile data.",
            "For grown-ups: tap {0}",
            "Not quite. Try again.",
            "The download waits for Wi-Fi or a grown-up."),
        ["fr"] = new(
            ["un", "deux", "trois", "quatre", "cinq", "six", "sept", "huit", "neuf"],
            "Un jeu veut se télécharger sur les données mobiles.",
            "Pour les grands : touchez {0}",
            "Pas tout à fait. Réessayez.",
            "Le téléchargement attend le Wi-Fi ou un grand."),
        ["es"] = new(
            ["uno", "dos", "tres", "cuatro", "cinco", "seis", "siete", "ocho", "nueve"],
            "Un juego quiere descargarse con datos móviles.",
            "Para mayores: toca {0}",
            "Casi. Inténtalo de nuevo.",
            "La descarga espera al Wi-Fi o a un mayor."),
        ["de"] = new(
            ["eins", "zwei", "drei", "vier", "fünf", "sechs", "sieben", "acht", "neun"],
            "Ein Spiel möchte über mobile Daten laden.",
            "Für Erwachsene: tippe {0}",
            "Nicht ganz. Versuch es noch einmal.",
            "Der Download wartet auf WLAN oder einen Erwachsenen."),
        ["it"] = new(
            ["uno", "due", "tre", "quattro", "cinque", "sei", "sette", "otto", "nove"],
            "Un gioco vuole scaricarsi con i dati mobili.",
            "Per i grandi: tocca {0}",
            "Non proprio. Riprova.",
            "Il download aspetta il Wi-Fi o un adulto."),
        ["pt"] = new(
            ["um", "dois", "três", "quatro", "cinco", "seis", "sete", "oito", "nove"],
            "Um jogo quer descarregar com dados móveis.",
            "Para adultos: toque {0}",
            "Quase. Tente de novo.",
            "O download espera pelo Wi-Fi ou por um adulto."),
        ["ru"] = new(
            ["один", "два", "три", "четыре", "пять", "шесть", "семь", "восемь", "девять"],
            "Игра хочет загрузиться через мобильный интернет.",
            "Для взрослых: нажмите {0}",
            "Не совсем. Попробуйте ещё раз.",
            "Загрузка подождёт Wi-Fi или взрослого."),
        ["zh"] = new(
            ["一", "二", "三", "四", "五", "六", "七", "八", "九"],
            "有一个游戏想用移动数据下载。",
            "请家长依次点：{0}",
            "不对，请再试一次。",
            "下载会等到连上 Wi-Fi 或家长同意。",
            "、"),
        ["zht"] = new(
            ["一", "二", "三", "四", "五", "六", "七", "八", "九"],
            "有一個遊戲想用行動數據下載。",
            "請家長依次點：{0}",
            "不對，請再試一次。",
            "下載會等到連上 Wi-Fi 或家長同意。",
            "、"),
        ["ja"] = new(
            ["いち", "に", "さん", "よん", "ご", "ろく", "なな", "はち", "きゅう"],
            "ゲームがモバイルデータでダウンロードしようとしています。",
            "おとなのかた：{0} の順にタップ",
            "ちがいます。もう一度どうぞ。",
            "ダウンロードは Wi-Fi かおとなを待ちます。",
            "、"),
        ["ar"] = new(
            ["واحد", "اثنان", "ثلاثة", "أربعة", "خمسة", "ستة", "سبعة", "ثمانية", "تسعة"],
            "تريد لعبة أن تُنزَّل عبر بيانات الجوال.",
            "للكبار: اضغط {0}",
            "ليس تمامًا. حاول مرة أخرى.",
            "ينتظر التنزيل شبكة Wi-Fi أو أحد الكبار.",
            "، "),
        ["th"] = new(
            ["หนึ่ง", "สอง", "สาม", "สี่", "ห้า", "หก", "เจ็ด", "แปด", "เก้า"],
            "เกมจะดาวน์โหลดผ่านอินเทอร์เน็ตมือถือ",
            "สำหรับผู้ใหญ่: แตะ {0}",
            "ยังไม่ถูก ลองอีกครั้ง",
            "การดาวน์โหลดจะรอ Wi-Fi หรือผู้ใหญ่",
            " "),
    };

    /// <summary>The words of a language code as the host reports it; English where it has none.</summary>
    public static CheckWords For(string language) =>
        Languages.GetValueOrDefault(language) ?? Languages["en"];

    /// <summary>The request for a sequence of digits from 1 to 9.</summary>
    public string RequestFor(IEnumerable<int> sequence) => string.Format(
        CultureInfo.InvariantCulture, Request, string.Join(Separator, sequence.Select(digit => Digits[digit - 1])));
}
