-- The menu's few words in each language it offers, and the current language.

local Words = {
  balloons = {
    en = "Balloons", es = "Globos", fr = "Ballons", zh = "气球",
    ar = "بالونات ١٢٣", th = "ลูกโป่ง", ru = "Шарики", ja = "ふうせん",
  },
}

local Localization = Lumora.Modules.Localization.LocalizationHelper
local Preferences = Omnir.PlayerPreferences
local CHOSEN = "MenuLanguage" -- the preference that keeps a grown-up's choice between runs

--- The language that the menu shows: the one chosen here, in this run or an earlier one, else the host's, and
--- selects it. The framework may have selected the host's before the menu starts, so a choice kept from an earlier
--- run replaces it.
function Words.Language()
  local chosen = Preferences.GetString(CHOSEN, "")
  local code = Localization.GetSelectedCode()
  if chosen ~= "" and code ~= chosen then
    Localization.SetSelectedCode(chosen)
  elseif code == nil or code == "" then
    code = Lumora.Modules.Native.NativeProtocol.GetLanguage()
    Localization.SetSelectedCode(code ~= "" and code or "en")
  end
  return Localization.GetSelectedCode()
end

--- Selects a language that a grown-up chose, and keeps it for the next start.
function Words.Choose(code)
  Localization.SetSelectedCode(code)
  Preferences.SetString(CHOSEN, code)
  Preferences.Save()
end

--- A word in the current language, or in English where it has none.
function Words.Get(key)
  local forms = Words[key] or {}
  return forms[Words.Language()] or forms.en or key
end

return Words
