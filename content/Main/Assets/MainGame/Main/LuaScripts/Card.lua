-- A card of the menu: it sinks under the finger, springs back, and a click opens the module that the scene names
-- in its "module" variable. Its label is the word "title" in the menu's language.

local Words = require("MainGame.Main.LuaScripts.Words")
local Sound = require("MainGame.Main.LuaScripts.Sound")

local Card = Class("Card")

local PRESSED = Omnir.Vector3(0.92, 0.92, 1)
local RESTING = Omnir.Vector3(1, 1, 1)

function Card:start()
  self.button = self.gameObject:GetComponent(Omnir.Button)
  self.look = self.transform:Find("Frame"):GetComponent(Omnir.Image)
  self.label = self.transform:Find("Label"):GetComponent(Omnir.Text)
  self.onClick = function()
    Sound.tap()
    Navigation.Open(self.module)
  end
  self.onDown = function() self:sink() end
  self.onUp = function() self:rise() end
  self.onLanguage = function() self:relabel() end

  self.button.OnClick:AddListener(self.onClick)
  local trigger = Lumora.Framework.Events.UIEventTrigger.Get(self.gameObject)
  trigger.onDown:Add(self.onDown)
  trigger.onUp:Add(self.onUp)
  GameBase.Listen("MENU_LANGUAGE", self.onLanguage)
  self:relabel()
end

function Card:relabel()
  self.label.Content = Words.Get(self.title)
end

function Card:sink()
  self.transform:KillTweens()
  self.transform:TweenScale(PRESSED, 0.08):SetEase(Omnir.Ease.OutQuad)
  self.look.Color = Omnir.Color(0.9, 0.95, 1, 1)
end

function Card:rise()
  self.transform:KillTweens()
  self.transform:TweenScale(RESTING, 0.35):SetEase(Omnir.Ease.OutBack)
  self.look.Color = Omnir.Color.White
end

function Card:onDestroy()
  self.transform:KillTweens()
  self.button.OnClick:RemoveListener(self.onClick)
  local trigger = Lumora.Framework.Events.UIEventTrigger.Get(self.gameObject)
  if trigger then
    trigger.onDown:Remove(self.onDown)
    trigger.onUp:Remove(self.onUp)
  end
end

return Card
