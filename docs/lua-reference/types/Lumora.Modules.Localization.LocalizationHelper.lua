---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Chooses and holds the language of the content. Codes have two letters, except "zht" for traditional Chinese.
---@class Lumora.Modules.Localization.LocalizationHelper
---@field k_Separator string # (static, read-only) Joins the key of a voice clip and a language code.
---@field k_AssetLabelPrefix string # (static, read-only) Begins the label of each language's assets.
---@field Code string # (static) The selected code; writing it tells nobody.
---@field OnSelectedLocaleChanged Event<fun(obj: string)> Raised with the code by every selection, even of the same language.
Lumora.Modules.Localization.LocalizationHelper = {}

---Selects the host's language if `LANG_ALLOWS` lists it, else its last; without the list, the given one.
---@param language string
function Lumora.Modules.Localization.LocalizationHelper.InitGameLanguage(language) end

---@param systemLanguage Omnir.SystemLanguage
---@overload fun(code: string)
function Lumora.Modules.Localization.LocalizationHelper.SetSelectedCode(systemLanguage) end

---@return string
function Lumora.Modules.Localization.LocalizationHelper.GetSelectedCode() end

---@param systemLanguage Omnir.SystemLanguage
---@return string
function Lumora.Modules.Localization.LocalizationHelper.GetSystemLanguageCultureCode(systemLanguage) end

---The app's code for the name of a culture.
---@param code string
---@return string
function Lumora.Modules.Localization.LocalizationHelper.FormatCode(code) end

---The name of the culture for one of the app's codes.
---@param code string
---@return string
function Lumora.Modules.Localization.LocalizationHelper.UnFormatCode(code) end

---Every folder below one of the package, as a path from there.
---@param path? string
---@return Sequence<string>
function Lumora.Modules.Localization.LocalizationHelper.GetAssetsPathFiles(path) end
