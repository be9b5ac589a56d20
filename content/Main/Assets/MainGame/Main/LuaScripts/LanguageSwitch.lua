-- The speech bubble in the corner: it opens a panel of languages, each written in its own script, for a grown-up
-- to choose from. A choice relabels the menu at once, Lumi says hello in it, and the next start keeps it.

local Words = require("MainGame.Main.LuaScripts.Words")
local Sound = require("MainGame.Main.LuaScripts.Sound")

local LanguageSwitch = Class("LanguageSwitch")

local CHOSEN = Omnir.Color(1, 0.86, 0.35, 1)

function LanguageSwitch:start()
  self.panel = Omnir.SceneObject.Find("Canvas/Languages")
  self.onToggle = function()
    Sound.tap()
    self.panel:SetActive(not self.panel.ActiveSelf)
    self:mark()
  end
  self.gameObject:GetComponent(Omnir.Button).OnClick:AddListener(self.onToggle)
  self.choices = {}
  local chips = self.panel.Transform
  for index = 0, chips.ChildCount - 1 do
    local chip = chips:GetChild(index)
    local choose = function() self:choose(chip.Name) end
    chip.SceneObject:GetComponent(Omnir.Button).OnClick:AddListener(choose)
    table.insert(self.choices, { chip = chip, choose = choose })
  end
  self.panel:SetActive(false)
end

function LanguageSwitch:choose(code)
  Words.Choose(code)
  Events.DispatchEvent("MENU_LANGUAGE", code)
  self.panel:SetActive(false)
  Sound.tap()
  Sound.greet()
end

-- Shows which language is in use.
function LanguageSwitch:mark()
  local current = Words.Language()
  for _, choice in ipairs(self.choices) do
    choice.chip.SceneObject:GetComponent(Omnir.Image).Color = choice.chip.Name == current and CHOSEN or Omnir.Color.White
  end
end

function LanguageSwitch:onDestroy()
  self.gameObject:GetComponent(Omnir.Button).OnClick:RemoveListener(self.onToggle)
  for _, choice in ipairs(self.choices) do
    choice.chip.SceneObject:GetComponent(Omnir.Button).OnClick:RemoveListener(choice.choose)
  end
end

return LanguageSwitch
