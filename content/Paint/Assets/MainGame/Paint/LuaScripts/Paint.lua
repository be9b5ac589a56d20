-- Paint with a finger: choose a paint or a stamp below, draw on the easel, tap the pond to make it ripple, and keep
-- the picture with the blue button. The scene hands over the easel ("canvas"), the "pond", the "flag", the hidden
-- "brush", "stamp" and "paper" that are pressed onto the easel, and the "paints" to choose from.

local Paint = Class("Paint")

local Tools = Lumora.Framework.Tools
local STAMPS = { Star = true, Heart = true, Flower = true }
local REACH = 0.3         -- how near a paint or a button a tap must be, in units
local SPACING = 0.25      -- the gap between two dabs of a stroke, as a share of the brush's size
local WAVE_SPEED = 3.2    -- of the flag, in radians a second
local STROKE_SOUND = 0.3  -- seconds between two brush sounds of one stroke
local PICK, BRUSH, STAMP, DROP = "Assets/MainGame/Paint/Audio/pick.ogg", "Assets/MainGame/Paint/Audio/brush.ogg",
  "Assets/MainGame/Paint/Audio/stamp.ogg", "Assets/MainGame/Paint/Audio/drop.ogg"
local CLEAR, SAVED = "Assets/MainGame/Common/Audio/click.ogg", "Assets/MainGame/Common/Audio/chime.ogg"

function Paint:start()
  self.camera = Omnir.Camera.Main
  Navigation.ShowHome()
  self.canvasBox = self:boxOf(self.canvas.SceneObject, self.canvas.size)
  self.pondBox = self:boxOf(self.pond.SceneObject, Omnir.Vector2(self.pond.width, self.pond.height))
  -- The scene's strength is only a number until it is set: setting it is what makes the pond ring that long.
  self.pond:SetRippleStrength(self.pond.rippleStrength)
  self.look = self.brush:GetComponent(Omnir.SpriteRenderer)
  self.stampLook = self.stamp:GetComponent(Omnir.SpriteRenderer)
  self.brush.Transform.LocalScale = Omnir.Vector3(self.brushSize / 0.64, self.brushSize / 0.64, 1)
  self.flagRest = self.flag:GetVertices()
  self.time = 0
  self.flashLeft = 0
  self:choose(0)
  self:clearPicture()
  self.step = function() self:update() end
  self.gameObject:HandleUpdateEvent(self.step)
end

-- The rectangle that an object of some size covers around its middle, in the world.
function Paint:boxOf(object, size)
  local middle = object.Transform.Position
  return { left = middle.X - size.X / 2, right = middle.X + size.X / 2,
           bottom = middle.Y - size.Y / 2, top = middle.Y + size.Y / 2 }
end

local function inside(box, point)
  return point.X >= box.left and point.X <= box.right and point.Y >= box.bottom and point.Y <= box.top
end

local function near(object, point)
  local place = object.Transform.Position
  local dx, dy = place.X - point.X, place.Y - point.Y
  return dx * dx + dy * dy < REACH * REACH
end

function Paint:update()
  local seconds = Omnir.Time.DeltaTime
  self.time = self.time + seconds
  self:waveFlag()
  self:fadeFlash(seconds)

  local screen = Omnir.Input.MousePosition
  local point = self.camera:ScreenToWorldPoint(screen)
  if Omnir.Input.GetMouseButtonDown(0) then
    self:press(point, screen)
  elseif Omnir.Input.GetMouseButton(0) then
    self:drag(point, screen)
  else
    self.last = nil
  end
end

function Paint:press(point, screen)
  if near(self.clear, point) then
    self:sound(CLEAR)
    self:clearPicture()
  elseif near(self.save, point) then
    self:savePicture()
  elseif inside(self.canvasBox, point) then
    if self.stamping then
      self:sound(STAMP)
      self:stampAt(point)
    else
      self:brushSound()
      self:dab(point)
      self.last = point
    end
  elseif inside(self.pondBox, point) then
    self:sound(DROP)
    self.pond:DoTouch(Omnir.Vector2(screen.X, screen.Y), 900, 40)
  else
    for index = 0, #self.paints - 1 do
      if near(self.paints[index], point) then
        self:sound(PICK)
        self:choose(index)
      end
    end
  end
end

-- A finger that moves paints a smooth line: dabs close enough together to join, however fast it goes.
function Paint:drag(point, screen)
  if inside(self.pondBox, point) then
    self.pond:DoTouch(Omnir.Vector2(screen.X, screen.Y), 160, 24)
  end
  if not self.last or self.stamping then
    return
  end
  local dx, dy = point.X - self.last.X, point.Y - self.last.Y
  local dabs = math.ceil(math.sqrt(dx * dx + dy * dy) / (self.brushSize * SPACING))
  for dab = 1, dabs do
    local share = dab / dabs
    self:dab(Omnir.Vector3(self.last.X + dx * share, self.last.Y + dy * share, 0))
  end
  if dabs > 0 then
    self.last = point
    self:brushSound()
  end
end

function Paint:dab(point)
  self.brush.Transform:SetXY(point.X, point.Y)
  self.canvas:Draw(self.brush)
end

-- A stamp lands a little turned and sized each time, so that a row of them looks hand-made.
function Paint:stampAt(point)
  local size = 0.75 + math.random() * 0.4
  self.stamp.Transform:SetXY(point.X, point.Y)
  self.stamp.Transform.LocalEulerAngles = Omnir.Vector3(0, 0, math.random(-25, 25))
  self.stamp.Transform.LocalScale = Omnir.Vector3(size, size, 1)
  self.canvas:Draw(self.stamp)
end

function Paint:choose(index)
  local paint = self.paints[index]
  local look = paint:GetComponent(Omnir.SpriteRenderer)
  self.stamping = STAMPS[paint.Name] == true
  if self.stamping then
    self.stampLook.Sprite = look.Sprite
  else
    self.look.Color = look.Color
  end
  local place = paint.Transform.Position
  self.ring.Transform:SetXY(place.X, place.Y)
end

-- A clean sheet of white paper, so that a saved picture has no holes in it.
function Paint:clearPicture()
  self.canvas:Clear()
  self.canvas:Draw(self.paper)
end

function Paint:savePicture()
  local folder = Omnir.Application.PersistentDataPath .. "/Paint"
  local path = folder .. "/painting-" .. os.date("%Y%m%d-%H%M%S") .. ".png"
  local picture = Tools.RenderCameraTool.GetBytes(self.canvas:GetRenderTexture())
  if Lumora.Framework.Utilities.GameUtility.SafeWriteAllBytes(path, picture) then
    Tools.ScreenshotTool.RefreshPhoto(path)
    self:sound(SAVED)
    self.flashLeft = 0.45
  end
end

function Paint:sound(address)
  Lumora.Modules.Audio.AudioManager.Instance:PlaySoundByNum(address, 1, -1, -1, 0, 0, 0)
end

-- A moving brush whispers now and then rather than at every dab.
function Paint:brushSound()
  if self.time - (self.brushedAt or -1) >= STROKE_SOUND then
    self.brushedAt = self.time
    self:sound(BRUSH)
  end
end

-- The flag hangs from the pole: its free end flutters more than the end at the pole.
function Paint:waveFlag()
  local across = self.flag.row
  local waved = {}
  for index = 0, #self.flagRest - 1 do
    local rest = self.flagRest[index]
    local share = (index % across) / (across - 1)
    local lift = math.sin(share * 5 - self.time * WAVE_SPEED) * 0.09 * share
    waved[index + 1] = Omnir.Vector3(rest.X - lift * 0.3, rest.Y + lift, 0)
  end
  self.flag:SetVertices(waved)
end

function Paint:fadeFlash(seconds)
  if self.flashLeft <= 0 then
    return
  end
  self.flashLeft = math.max(0, self.flashLeft - seconds)
  self.flash.Color = Omnir.Color(1, 1, 1, self.flashLeft / 0.45 * 0.8)
end

function Paint:onDestroy()
  self.gameObject:UnHandleUpdateEvent(self.step)
end

return Paint
