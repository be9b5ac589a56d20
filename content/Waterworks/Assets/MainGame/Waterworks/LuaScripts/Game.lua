-- Waterworks: dig through the earth with a finger, and lead the water down into the duck's tub.
-- The duck floats, so the level is won once the water has lifted it to the dashed line.
local Fv = Lumora.Modules.External.Fluvia
local Slice = Lumora.Modules.External.Slice2D
local Assets = Lumora.Framework.Assets.AddressablesManager
local find, V3 = Omnir.SceneObject.Find, Omnir.Vector3

local BRUSH_RADIUS = 0.42  -- A hole must be larger than a quarter of a unit square to be kept.
local BRUSH_SIDES = 8      -- corners on each half of the brush
local SIDE = 8.8           -- how far left and right the finger digs, short of the earth's own edge
local LEAST_MOVE = 0.06    -- a finger that rests digs nothing new
local AFLOAT_FOR = 0.75    -- seconds the duck must stay at the line
local TOO_FEW = 1300       -- drops: fewer can no longer lift the duck, so the again button calls
local CHEER = "Assets/MainGame/Common/Audio/cheer.ogg"
local CLICK = "Assets/MainGame/Common/Audio/click.ogg"
local DIG = "Assets/MainGame/Waterworks/Audio/dig.ogg"
local DIG_SOUND = 0.25     -- seconds between two sounds of a digging finger

local Game = {}
Game.__index = Game

function Game.newWith(class, self)
  setmetatable(self, class)
end

function Game:start()
  -- One step of the liquid a frame keeps the drops smooth; FvManager simulates a sixtieth of a second a step.
  self.fixedStep = Omnir.Time.FixedDeltaTime
  Omnir.Time.FixedDeltaTime = 1 / 60
  self.knife = find("Physics"):GetComponent(Slice.SliceManager)
  self.duck = find("Duck").Transform
  self.won = find("Canvas").Transform:Find("Won").SceneObject
  self.afloat = 0
  self.finger = nil
  self.water = find("Water"):GetComponent(Fv.FvParticleSystem)
  self.again = find("Canvas/Again").Transform
  self.time = 0
  self.most = 0
  Navigation.ShowHome()

  local function button(object, action)
    object:GetComponent(Omnir.Button).OnClick:AddListener(function()
      self:play(CLICK)
      action()
    end)
  end
  button(find("Canvas/Again"), function() Assets.LoadSceneAsync(self.restart) end)
  button(self.won.Transform:Find("Next").SceneObject, function() Assets.LoadSceneAsync(self.next) end)

  self.step = function() self:update() end
  self.gameObject:HandleUpdateEvent(self.step)
end

function Game:onDestroy()
  self.gameObject:UnHandleUpdateEvent(self.step)
  Omnir.Time.FixedDeltaTime = self.fixedStep
end

function Game:update()
  if self.won.ActiveSelf then
    return
  end
  self:dig()
  if self.duck.Position.Y >= self.goal then
    self.afloat = self.afloat + Omnir.Time.DeltaTime
  else
    self.afloat = 0
  end
  if self.afloat >= AFLOAT_FOR then
    self.won:SetActive(true)
    self:play(CHEER)
  end
  local drops = #self.water.Particles
  self.most = math.max(self.most, drops) -- none until the first step of the liquid
  if drops < TOO_FEW and self.most >= TOO_FEW then
    self.time = self.time + Omnir.Time.DeltaTime
    local size = 1 + 0.15 * math.abs(math.sin(self.time * 4))
    self.again.LocalScale = V3(size, size, 1)
  end
end

-- While the finger is down, cuts a stadium from where it was to where it is, so that a quick stroke leaves no gaps.
function Game:dig()
  if not Omnir.Input.GetMouseButton(0) then
    self.finger = nil
    return
  end
  -- The finger digs tunnels, never through the grass or the sides, so that the earth stays in one piece.
  local point = Omnir.Camera.Main:ScreenToWorldPoint(Omnir.Input.MousePosition)
  local here = V3(math.max(-SIDE, math.min(SIDE, point.X)), math.max(-5.1, math.min(self.ceiling, point.Y)), 0)
  local from = self.finger
  if from and V3.Distance(from, here) < LEAST_MOVE then
    return
  end
  self.finger = here
  from = from or self.finger
  self.knife:Slice(Game.stadium(from, self.finger), "Default")
  if Omnir.Time.Now - (self.dugAt or -1) >= DIG_SOUND then
    self.dugAt = Omnir.Time.Now
    self:play(DIG)
  end
end

-- A brush-wide band between two points with round ends, anticlockwise; a disc where the two are one.
function Game.stadium(from, to)
  local dx, dy = to.X - from.X, to.Y - from.Y
  local heading = math.atan(dy, dx)
  local corners = {}
  local function arc(centre, start, count)
    for i = 0, count do
      local angle = start + math.pi * i / BRUSH_SIDES
      corners[#corners + 1] = V3(centre.X + BRUSH_RADIUS * math.cos(angle), centre.Y + BRUSH_RADIUS * math.sin(angle), 0)
    end
  end
  if dx == 0 and dy == 0 then
    arc(to, 0, 2 * BRUSH_SIDES - 1)
  else
    arc(to, heading - math.pi / 2, BRUSH_SIDES)
    arc(from, heading + math.pi / 2, BRUSH_SIDES)
  end
  return corners
end

function Game:play(address)
  local audio = Lumora.Modules.Audio.AudioManager.Instance
  if audio then
    audio:PlaySoundByNum(address, 1, -1, -1, 0, 0, 0)
  end
end

return Game
