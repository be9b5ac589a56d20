-- Stars twinkle in the night sky; a tap spins one round and leaves a glint where it was. The scene sets how many
-- stars there are ("count"), their "size", their "looks" and the "glint".

local Stars = Class("Stars")

local SPIN = 720     -- degrees a second of a tapped star
local REACH = 0.5    -- how far from a star's middle a tap still counts, in units of its size
local PICTURE = 1.8  -- units of a star's picture at size 1
local TWINKLE = 0.08 -- how much a star grows and shrinks as it twinkles
local COLUMNS, ROWS = 3, 3
-- Design pixels, of the 600 that a screen is high, kept free at the edges. The top margin is taller than the
-- advertisement strip, so the stars stay below it and the ad-area helper needs no strip of its own; the left
-- margin leaves the home button's column free, wherever beside or below the strip it stands.
local MARGIN, MARGIN_TOP, MARGIN_LEFT = 10, 100, 110
local RING = "Assets/MainGame/Stars/Audio/twinkle.ogg"

function Stars:start()
  self.camera = Omnir.Camera.Main
  self.time = 0
  self.stars = {}
  for index = 1, self.count do
    self.stars[index] = self:place(index)
  end
  Navigation.ShowHome()
  self.step = function() self:update() end
  self.gameObject:HandleUpdateEvent(self.step)
end

-- Spreads the stars in a loose grid over the part of the screen where a star may stand, so that no two overlap
-- and none is cut off, however wide or tall the window.
function Stars:place(index)
  local star = Omnir.SceneObject("Star")
  star:AddComponent(Omnir.SpriteRenderer).Sprite = self.looks[(index - 1) % #self.looks]
  local limit = star:AddComponent(Lumora.Framework.Tools.AdMoveLimit)
  local side = PICTURE * self.size * (1 + TWINKLE)
  limit.size = Omnir.Vector2(side, side)
  limit.marginLeft, limit.marginRight, limit.marginBottom, limit.marginTop = MARGIN_LEFT, MARGIN, MARGIN, MARGIN_TOP
  limit:InitRect(true)
  local area = limit.limitArea[0]
  local column, row = (index - 1) % COLUMNS, (index - 1) // COLUMNS
  local x = area.Min.X + (area.Max.X - area.Min.X) * column / (COLUMNS - 1)
  local y = area.Max.Y - (area.Max.Y - area.Min.Y) * row / (ROWS - 1)
  limit:SetPosition(x + math.random() * 0.4 - 0.2, y + math.random() * 0.2 - 0.1)
  return { object = star, phase = math.random() * 6, spin = 0, pitch = 0.8 + 0.1 * ((index - 1) % 5) }
end

function Stars:update()
  local seconds = Omnir.Time.DeltaTime
  self.time = self.time + seconds
  if Omnir.Input.GetMouseButtonDown(0) then
    self:tap(self.camera:ScreenToWorldPoint(Omnir.Input.MousePosition))
  end
  for _, star in ipairs(self.stars) do
    local size = self.size * (1 + TWINKLE * math.sin(self.time * 3 + star.phase))
    star.object.Transform.LocalScale = Omnir.Vector3(size, size, 1)
    if star.spin > 0 then
      star.spin = math.max(0, star.spin - SPIN * seconds)
      star.object.Transform.LocalEulerAngles = Omnir.Vector3(0, 0, star.spin)
    end
  end
end

function Stars:tap(point)
  for _, star in ipairs(self.stars) do
    local place = star.object.Transform.Position
    local dx, dy = place.X - point.X, place.Y - point.Y
    if star.spin == 0 and dx * dx + dy * dy < (REACH * self.size * 1.2) ^ 2 then
      star.spin = 360
      self:leaveGlint(place)
      -- Each star rings at a pitch of its own, a little to the side where it stands.
      Lumora.Modules.Audio.AudioManager.Instance:PlaySoundByNum(RING, 1, -1, star.pitch, 0, place.X / 6, 0)
      return
    end
  end
end

-- Named apart from the scene's "glint", which fills the same table.
function Stars:leaveGlint(place)
  local glint = Omnir.SceneObject("Glint")
  glint:AddComponent(Omnir.SpriteRenderer).Sprite = self.glint[0]
  glint.Transform:SetXY(place.X + 0.45, place.Y + 0.4)
  Omnir.EngineObject.Destroy(glint, 0.6)
end

function Stars:onDestroy()
  self.gameObject:UnHandleUpdateEvent(self.step)
end

return Stars
