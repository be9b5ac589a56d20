-- Balloons rise from the tray; a tap pops one, and its number flies into the tray while Lumi says it. At ten the
-- numbers dance, Lumi cheers, and the round can begin again.
--
-- The scene sets how fast balloons rise ("rise", units a second), how often a new one comes ("every", seconds),
-- their "size", the "balloon" to copy, its "looks", the "numbers", "lumi", the "confetti" picture, and the "tray" and
-- "prize" objects.

local Confetti = require("MainGame.Balloons.LuaScripts.Confetti")

local Balloons = Class("Balloons")

local Audio = Lumora.Modules.Audio.AudioManager
local AnimEventListener = Lumora.Modules.Animators.AnimEventListener

local MUSIC = "Assets/MainGame/Balloons/Audio/music.ogg"
local POP = "Assets/MainGame/Balloons/Audio/pop.ogg"
local CHEER = "Assets/MainGame/Common/Audio/cheer.ogg"
local NUMBER_VOICE = "Assets/MainGame/Balloons/Voice/%d.ogg"
local PRAISE_VOICE = "Assets/MainGame/Common/Voice/well-done.ogg"
local GLOBAL, FOLLOW = 2, 0 -- how long a loaded sound is kept: for the app, or for the scene

local GOAL = 10
local ABOVE = 1     -- how far above the top of the screen a balloon has floated away
local BOTTOM = -3.2 -- where balloons start, behind the tray
local LEFT, RIGHT = -3.1, 4.6 -- where they rise; Lumi stands to the left
local REACH = 1.1   -- how far from a balloon's middle a tap still pops it, in units of its size
local FLIGHT = 0.9  -- seconds from a popped balloon to the tray
local PATIENCE = 2  -- seconds before the prize takes a tap, so that a child still popping does not restart

function Balloons:start()
  self.camera = Omnir.Camera.Main
  -- A taller screen shows more sky above the tray, which the balloons rise through before they float away.
  self.top = self.camera.Transform.Position.Y + self.camera.OrthographicSize + ABOVE
  Navigation.ShowHome()
  self.audio = Audio.Instance
  self.paper = Confetti.new(self.confetti)
  self.flying = {}
  self.numbersInFlight = {}
  self.slots, self.dots = {}, {}
  for number = 1, GOAL do
    self.slots[number] = self.tray.Transform:Find("NumberVariant" .. number):GetComponent(Omnir.SpriteRenderer)
    self.dots[number] = self.tray.Transform:Find("Slot" .. number).SceneObject
  end
  self:meetLumi()

  local music = self.audio:PlayMusicByNum(MUSIC, GLOBAL)
  if music then
    music:SetVolume(0.7)
  end
  self:restart()
  self.step = function() self:update() end
  self.gameObject:HandleUpdateEvent(self.step)
end

function Balloons:meetLumi()
  local lumi = Omnir.EngineObject.Instantiate(self.lumi)
  lumi.Transform:SetXY(-4.35, -0.85)
  self.lumiAnimator = lumi:GetComponent(Omnir.Animator)
  -- Each time she lands from a jump of joy, a handful of confetti flies up.
  AnimEventListener.Get(lumi):AddEvent1("Cheer", 0.6, function()
    local place = lumi.Transform.Position
    self.paper:burst(place.X, place.Y + 0.3, 8, 4)
  end)
end

function Balloons:restart()
  self.popped = 0
  self.untilNext = 0
  self.prize:SetActive(false)
  for number, slot in ipairs(self.slots) do
    slot.Sprite = nil
    self.dots[number]:SetActive(true)
  end
  if self.dance then
    self.dance:Play("Rest")
  end
  self.lumiAnimator:Play("Idle")
  local music = self.audio:GetMusic()
  if music and music.audioSource.IsPlaying then
    music:VolumeFadeTo(1, 0.7)
  end
end

function Balloons:update()
  local seconds = Omnir.Time.DeltaTime
  if self.popped < GOAL then
    self.untilNext = self.untilNext - seconds
    if self.untilNext <= 0 then
      self.untilNext = self.every
      self:launch()
    end
  end
  if Omnir.Input.GetMouseButtonDown(0) then
    self:tap(self.camera:ScreenToWorldPoint(Omnir.Input.MousePosition))
  end
  self:float(seconds)
  self:fly(seconds)
  self.paper:step(seconds)
end

function Balloons:launch()
  local balloon = Omnir.EngineObject.Instantiate(self.balloon)
  local picture = balloon.Transform:Find("Picture"):GetComponent(Omnir.SpriteRenderer)
  picture.Sprite = self.looks[math.random(0, #self.looks - 1)]
  balloon.Transform.LocalScale = Omnir.Vector3(self.size, self.size, 1)
  balloon.Transform:SetXY(LEFT + math.random() * (RIGHT - LEFT), BOTTOM)
  -- Each starts its sway at another moment, so that they do not swing in step.
  balloon:GetComponent(Omnir.Animator):GotoAndPlay("Sway", math.random())
  table.insert(self.flying, balloon)
end

function Balloons:float(seconds)
  for index = #self.flying, 1, -1 do
    local balloon = self.flying[index]
    local place = balloon.Transform.Position
    if place.Y > self.top then
      Omnir.EngineObject.Destroy(balloon)
      table.remove(self.flying, index)
    else
      balloon.Transform:SetXY(place.X + math.sin(place.Y * 2) * seconds * 0.2, place.Y + self.rise * seconds)
    end
  end
end

-- Pops the balloon under the tap, the one in front when two overlap; or presses the prize.
function Balloons:tap(point)
  if self.prize.ActiveSelf and Omnir.Time.Now > self.wonAt + PATIENCE and self:hits(self.prize, point, 0.8) then
    self.audio:StopAllVoices()
    self:restart()
    return
  end
  for index = #self.flying, 1, -1 do
    if self:hits(self.flying[index], point, REACH * self.size) then
      self:pop(index)
      return
    end
  end
end

function Balloons:hits(object, point, reach)
  local place = object.Transform.Position
  local dx, dy = place.X - point.X, place.Y - point.Y
  return dx * dx + dy * dy < reach * reach
end

function Balloons:pop(index)
  local balloon = table.remove(self.flying, index)
  local place = balloon.Transform.Position
  -- A little higher or lower each time, and from where the balloon was.
  self.audio:PlaySoundByNum(POP, 1, 0.6, 0.85 + math.random() * 0.3, 0, place.X / 6, FOLLOW)
  local animator = balloon:GetComponent(Omnir.Animator)
  animator:GotoAndPlay("Pop", 0)
  animator:AddAnimationEndEvent("Pop", function() Omnir.EngineObject.Destroy(balloon) end, 1)
  self.paper:burst(place.X, place.Y, 6, 2.5)

  if self.popped < GOAL then
    self.popped = self.popped + 1
    self:sendNumber(self.popped, place)
  end
end

-- The number grows out of the balloon, waits a moment, then glides into its place in the tray.
function Balloons:sendNumber(number, from)
  local flyer = Omnir.SceneObject("Number")
  local look = flyer:AddComponent(Omnir.SpriteRenderer)
  look.Sprite = self.numbers[number - 1]
  look.SortingOrder = 30
  flyer.Transform:SetXY(from.X, from.Y)
  table.insert(self.numbersInFlight, { object = flyer, number = number, from = from, age = 0 })
  self:say(number)
end

function Balloons:fly(seconds)
  for index = #self.numbersInFlight, 1, -1 do
    local flight = self.numbersInFlight[index]
    flight.age = flight.age + seconds
    local slot = self.slots[flight.number]
    local share = math.max(0, (flight.age - 0.35) / (FLIGHT - 0.35))
    if share >= 1 then
      slot.Sprite = self.numbers[flight.number - 1]
      -- The empty slot's dot would show through a number's holes and beside a thin one.
      self.dots[flight.number]:SetActive(false)
      Omnir.EngineObject.Destroy(flight.object)
      table.remove(self.numbersInFlight, index)
    else
      local ease = share * share * (3 - 2 * share)
      local target = slot.Transform.Position
      local grow = math.min(1, flight.age / 0.15)
      local scale = (0.5 * grow) * (1 - ease) + slot.Transform.WorldScale.X * ease
      flight.object.Transform:SetXY(
        flight.from.X + (target.X - flight.from.X) * ease, flight.from.Y + (target.Y - flight.from.Y) * ease)
      flight.object.Transform.LocalScale = Omnir.Vector3(scale, scale, 1)
    end
  end
end

-- Lumi says the number in the app's language; after the last one the round is won.
function Balloons:say(number)
  self.audio:StopAllVoices()
  local voice = self.audio:PlayVoiceByNum(string.format(NUMBER_VOICE, number), 1, -1, -1, 0, 0, FOLLOW, true)
  self.lumiAnimator:GotoAndPlay("Talk", 0)
  if number == GOAL then
    if voice then
      voice:SetFinishCallback(function() self:celebrate() end)
    else
      self:celebrate()
    end
  end
end

function Balloons:celebrate()
  local cheer = self.audio:PlaySoundByNum(CHEER, 1, -1, -1, 0, 0, FOLLOW)
  if cheer then
    -- Praise once the clapping has begun.
    cheer:SetTimeCallback(0.9, function()
      self.audio:PlayVoiceByNum(PRAISE_VOICE, 1, -1, -1, 0, 0, FOLLOW, true)
    end, true)
  end
  local music = self.audio:GetMusic()
  if music then
    music:VolumeFadeTo(0.6, 0.35)
  end
  self.lumiAnimator:Play("Cheer")
  self:danceTray()
  self.paper:rain(60)
  self.prize:SetActive(true)
  self.wonAt = Omnir.Time.Now
end

-- The tray and its ten numbers play one layer together, each the clip that the tray's sync data gives it.
function Balloons:danceTray()
  if not self.dance then
    local animator = self.tray:GetComponent(Omnir.Animator)
    self.dance = animator:AddAnimationPlayableController()
    self.dance:Init()
    self.dance:CreatePlayableGraph()
  end
  self.dance:Play("Dance")
end

function Balloons:onDestroy()
  self.gameObject:UnHandleUpdateEvent(self.step)
  self.audio:StopAllAudios(true)
  self.paper:clear()
end

return Balloons
