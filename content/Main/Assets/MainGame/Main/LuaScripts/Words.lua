-- The menu's few words in each language it offers, and the current language.

local Words = {
  balloons = {
    en = "Balloons", es = "Globos", fr = "Ballons", zh = "气球",
    ar = "بالونات ١٢٣", th = "ลูกโป่ง", ru = "Шарики", ja = "ふうせん",
  },
}

local Localization = Lumora.Modules.Localization.LocalizationHelper

--- The language that the menu shows: the one chosen here, else the host's, which is chosen at the first call.
function Words.Language()
  local code = Localization.GetSelectedCode()
  if code == nil or code == "" then
    code = Lumora.Modules.Native.NativeProtocol.GetLanguage()
    Localization.SetSelectedCode(code ~= "" and code or "en")
  end
  return Localization.GetSelectedCode()
end

--- A word in the current language, or in English where it has none.
function Words.Get(key)
  local forms = Words[key] or {}
  return forms[Words.Language()] or forms.en or key
end

return Words
