using Lumora.Modules.Audio;
using Lumora.Modules.Localization;
using Omnir.Lua;

namespace Lumora.Modules.SubAppSys;

/// <summary>
/// The download manager's tips in 18 languages, English when a language has none: a text for a toast and a spoken
/// clip for each of downloading, failure, no network and too little space. A tip's voice is never started twice
/// while it plays.
/// </summary>
[LuaExport]
public class SubAppDownloadTips
{
    private const string Fallback = "en";

    private static readonly Dictionary<string, string> downloadFailTips = new()
    {
        ["zh"] = "下载失败，稍后再试试吧!",
        ["zht"] = "下載失敗，稍後再試試吧!",
        ["ja"] = "ダウンロードできませんでした。後でもう一度やってみてね。",
        ["ko"] = "다운로드에 실패했습니다. 나중에 다시 시도하세요.",
        ["fr"] = "Le téléchargement a échoué, veuillez réessayer plus tard.",
        ["ru"] = "Сбой загрузки, повтори попытку позже.",
        ["pt"] = "O download falhou; tente de novo mais tarde.",
        ["es"] = "La descarga falló. Vuelve a intentarlo más tarde.",
        ["ar"] = "فشل التنزيل، يُرجى إعادة المحاولة لاحقًا.",
        ["id"] = "Unduhan gagal, coba lagi nanti.",
        ["th"] = "การดาวน์โหลดล้มเหลว กรุณาลองอีกครั้งในภายหลัง",
        ["vi"] = "Tải về không thành công, vui lòng thử lại sau.",
        ["de"] = "Download fehlgeschlagen, bitte versuche es später noch einmal.",
        ["tr"] = "İndirme başarısız, lütfen daha sonra tekrar deneyin.",
        ["it"] = "Download fallito, riprova più tarti.",
        ["pl"] = "Pobieranie się nie powiodło. Spróbuj ponownie później.",
        ["ms"] = "Muat turun gagal, sila cuba lagi kemudian.",
        ["en"] = "Download failed, please try again later.",
    };

    private static readonly Dictionary<string, string> noNetTips = new()
    {
        ["zh"] = "网络没有了，让爸爸妈妈来帮忙吧",
        ["zht"] = "網路沒有了，讓爸爸媽媽來幫忙吧。",
        ["ja"] = "インターネットにつながっていません。おうちの人に聞いてみてね",
        ["ko"] = "인터넷이 연결되지 않습니다. 엄마 아빠에게 도움을 청하세요.",
        ["fr"] = "Pas de connexion Internet, demandez de l'aide à votre père ou à votre mère.",
        ["ru"] = "Подключение к Интернету отсутствует, попроси папу или маму помочь тебе.",
        ["pt"] = "Sem internet! Peça ajuda ao papai ou à mamãe.",
        ["es"] = "No hay Internet. Pide ayuda a tu papá o tu mamá.",
        ["ar"] = "لا يوجد اتصال بالإنترنت، يرجى طلب المساعدة من والدك أو والدتك.",
        ["id"] = "Tidak ada internet, ayo minta tolong ayah atau ibumu.",
        ["th"] = "หากไม่มีอินเทอร์เน็ต ให้แจ้งผู้ปกครองเพื่อช่วยเหลือ",
        ["vi"] = "Không có internet, hãy nhờ bố hoặc mẹ em giúp.",
        ["de"] = "Kein Internet, bitte frag deinen Vater oder deine Mutter um Hilfe.",
        ["tr"] = "İnternet yok, lütfen babanızdan veya annenizden yardım isteyin.",
        ["it"] = "Connessione assente, chiedi aiuto a papà o a mamma.",
        ["pl"] = "Brak Internetu, poproś o pomoc mamę lub tatę.",
        ["ms"] = "Anda tidak disambungkan ke Internet, sila minta bantuan Ayah atau Ibu.",
        ["en"] = "No internet, please ask your dad or mom for help.",
    };

    private static readonly Dictionary<string, string> unEnoughTips = new()
    {
        ["zh"] = "下载空间不足！",
        ["zht"] = "下載空間不足！",
        ["ja"] = "空き容量が足りないみたい。おうちの人に聞いてみてね",
        ["ko"] = "저장 공간이 부족합니다!",
        ["fr"] = "Mémoire disponible insuffisante !",
        ["ru"] = "Недостаточно места для хранения данных!",
        ["pt"] = "Sem espaço de armazenamento!",
        ["es"] = "¡No hay suficiente espacio disponible!",
        ["ar"] = "لا توجد مساحة كافية للتخزين!",
        ["id"] = "Kapasitas data tidak cukup",
        ["th"] = "พื้นที่ในการจัดเก็บไม่เพียงพอ!",
        ["vi"] = "Không có đủ bộ nhớ!",
        ["de"] = "Nicht genügend Speicherplatz vorhanden!",
        ["tr"] = "Mevcut depolama alanı yetersiz!",
        ["it"] = "Spazio disponibile insufficiente!",
        ["pl"] = "Niewystarczająca ilość pamięci!",
        ["ms"] = "Ruang storan tidak mencukupi!",
        ["en"] = "Insufficient storage available!",
    };

    private readonly Dictionary<string, string> downloadingTips = new()
    {
        ["zh"] = "正在下载，请稍候。",
        ["zht"] = "正在下載，請稍候。",
        ["ja"] = "ダンロード中です。ちょっと待ってね。",
        ["ko"] = "다운로드 중입니다. 잠시 기다리세요.",
        ["fr"] = "Téléchargement en cours, veuillez patienter.",
        ["ru"] = "Выполняется загрузка, подожди.",
        ["pt"] = "Baixando, aguarde.",
        ["es"] = "Descargando. Espera.",
        ["ar"] = "جارٍ التنزيل، يُرجى الانتظار.",
        ["id"] = "Sedang mengunduh, silakan menunggu.",
        ["th"] = "กำลังดาวน์โหลด กรุณารอสักครู่",
        ["vi"] = "Đang tải về, vui lòng đợi.",
        ["de"] = "Wird heruntergeladen, bitte warten.",
        ["tr"] = "İndiriliyor, lütfen bekleyin.",
        ["it"] = "Scaricamento in corso, attendere prego.",
        ["pl"] = "Pobieranie trwa. Poczekaj proszę.",
        ["ms"] = "Sedang memuat turun, sila tunggu.",
        ["en"] = "Downloading, please wait.",
    };

    /// <summary>The tip voices playing now, by clip address.</summary>
    public Dictionary<string, AudioPlay> SoundHandles { get; } = [];

    /// <summary>Clip addresses that must not be played; scripts fill it.</summary>
    public Dictionary<string, AudioPlay> SoundLocks { get; } = [];

    /// <summary>A player slot for scripts.</summary>
    public AudioPlay? SoundHandle { get; set; }

    /// <summary>The address prefix of the voice clips.</summary>
    public string AudioPrefix { get; set; } = "Assets/GameEngine/Framework/Audio/Voice/";

    /// <summary>Plays the clip at an address once, unless it is playing or locked.</summary>
    public void PlayTipSound(string key)
    {
        if (SoundHandles.ContainsKey(key) || SoundLocks.ContainsKey(key))
        {
            return;
        }
        if (AudioManager.Instance is not { } audio
            || audio.GetAudioClip(key, isI18n: false, lang: "", isCache: false) is not { } clip)
        {
            return;
        }
        var player = audio.PlaySound(clip, loop: 1, volume: -1, pitch: -1, spatialBlend: 0, panStereo: 0);
        SoundHandles[key] = player;

        // Also when the player is stopped early, so that the tip can be given again.
        player.SetFinishCallback(() => StopTipSound(key, isStop: false), isStopCallback: true);
    }

    public bool IsSoundPlaying(string key) => SoundHandles.ContainsKey(key);

    public bool IsSoundLock(string key) => SoundLocks.ContainsKey(key);

    /// <summary>Forgets a playing tip, stopping its player first when asked to.</summary>
    public void StopTipSound(string key, bool isStop)
    {
        if (!SoundHandles.Remove(key, out var player))
        {
            return;
        }
        if (isStop)
        {
            player.Stop();
        }
    }

    /// <summary>Stops every tip voice.</summary>
    public void StopTipAllSound()
    {
        var players = SoundHandles.Values.ToList();
        SoundHandles.Clear();
        players.ForEach(player => player.Stop(isRemoveGroup: true));
    }

    public string DownloadingSndPath(string? lang) => VoicePath("downloading-", lang);

    public string DownloadFailSndPath(string? lang) => VoicePath("downfail-", lang);

    public string NoNetWorkSndPath(string? lang) => VoicePath("nowifi-", lang);

    public string UnEnoughSndPath(string? lang) => VoicePath("unenough-", lang);

    public string DownloadingWord(string? lang) => GetLocalizedMessage(downloadingTips, lang);

    public string DownloadFailWord(string? lang) => GetLocalizedMessage(downloadFailTips, lang);

    public string NoNetWorkWord(string? lang) => GetLocalizedMessage(noNetTips, lang);

    public string UnEnoughWord(string? lang) => GetLocalizedMessage(unEnoughTips, lang);

    /// <summary>Empties both maps; the object is not used afterwards.</summary>
    public void Dispose()
    {
        SoundHandles.Clear();
        SoundLocks.Clear();
    }

    private static string GetLocalizedMessage(Dictionary<string, string> table, string? lang)
    {
        var code = string.IsNullOrEmpty(lang) ? LocalizationHelper.FormatCode(LocalizationHelper.Code) : lang;
        return table.GetValueOrDefault(code) ?? table[Fallback];
    }

    // The address takes the language as it stands, without the normalisation that the texts get.
    private string VoicePath(string flag, string? lang) =>
        AudioPrefix + flag + (string.IsNullOrEmpty(lang) ? LocalizationHelper.Code : lang) + ".mp3";
}
