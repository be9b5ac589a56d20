-- Balloons rise from the tray; a tap pops one. The scene sets how fast they rise ("rise", units a second),
-- how often a new one comes ("every", seconds), their "size" and their "looks".

local Balloons = Class("Balloons")

local TOP = 4       -- a balloon above this has floated away
local BOTTOM = -3.2 -- where balloons start, behind the tray
local REACH = 0.45  -- how far from a balloon's middle a tap still pops it, in units of its size

function Balloons:start()
  self.camera = Omnir.Camera.Main
  self.flying = {}
  self.untilNext = 0
  self.popped = 0
  self.step = function() self:update() end
  self.gameObject:HandleUpdateEvent(self.step)
end

function Balloons:update()
  local seconds = Omnir.Time.DeltaTime
  self.untilNext = self.untilNext - seconds
  if self.untilNext <= 0 then
    self.untilNext = self.every
    self:launch()
  end
  if Omnir.Input.GetMouseButtonDown(0) then
    self:tap(self.camera:ScreenToWorldPoint(Omnir.Input.MousePosition))
  end
  for index = #self.flying, 1, -1 do
    local balloon = self.flying[index]
    local place = balloon.Transform.Position
    if place.Y > TOP then
      self:remove(index)
    else
      balloon.Transform:SetXY(place.X + math.sin(place.Y * 2) * seconds * 0.2, place.Y + self.rise * seconds)
    end
  end
end

function Balloons:launch()
  local balloon = Omnir.SceneObject("Balloon")
  local look = balloon:AddComponent(Omnir.SpriteRenderer)
  look.Sprite = self.looks[math.random(0, #self.looks - 1)]
  balloon.Transform.LocalScale = Omnir.Vector3(self.size, self.size, 1)
  balloon.Transform:SetXY(math.random() * 8 - 4, BOTTOM)
  table.insert(self.flying, balloon)
end

-- Pops the nearest balloon under the tap, the one in front when two overlap.
function Balloons:tap(point)
  for index = #self.flying, 1, -1 do
    local place = self.flying[index].Transform.Position
    local dx, dy = place.X - point.X, place.Y - point.Y
    if dx * dx + dy * dy < (REACH * self.size * 2.5) ^ 2 then
      self:pop(index)
      return
    end
  end
end

-- The place to add a sound or a burst of confetti.
function Balloons:pop(index)
  self.popped = self.popped + 1
  self:remove(index)
end

function Balloons:remove(index)
  Omnir.EngineObject.Destroy(self.flying[index])
  table.remove(self.flying, index)
end

function Balloons:onDestroy()
  self.gameObject:UnHandleUpdateEvent(self.step)
end

return Balloons
