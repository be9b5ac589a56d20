-- The home button of every game: a tap on it goes back to the menu, as the back key does.
--
-- It is the same size on every screen, a share of the screen's height, and stands in the top left corner of what
-- the camera shows. The ad-area helper finds that corner: asked to go far beyond it, the button stops at the
-- nearest place that lies on the screen and, while the host shows its strip, beside or below the strip.

local Home = Class("Home")

local SIZE = 86      -- design pixels, of the 600 that a screen is high
local MARGIN = 10    -- design pixels around it, to the screen's edges and to the strip
local PICTURE = 1.92 -- units of the picture at scale 1

function Home:start()
  self.camera = Omnir.Camera.Main
  local unit = 2 * self.camera.OrthographicSize / 600 -- world units in a design pixel
  local side = SIZE * unit
  self.transform.LocalScale = Omnir.Vector3(side / PICTURE, side / PICTURE, 1)
  self.reach = side / 2

  local limit = self.gameObject:GetComponent(Lumora.Framework.Tools.AdMoveLimit)
  limit.size = Omnir.Vector2(side + 2 * MARGIN * unit, side + 2 * MARGIN * unit)
  limit:InitRect(true)
  local view = self.camera.Transform.Position
  limit:SetPosition(view.X - 1000, view.Y + 1000)

  self.step = function() self:update() end
  self.gameObject:HandleUpdateEvent(self.step)
end

function Home:update()
  if not Omnir.Input.GetMouseButtonDown(0) then
    return
  end
  local point = self.camera:ScreenToWorldPoint(Omnir.Input.MousePosition)
  local place = self.transform.Position
  local dx, dy = place.X - point.X, place.Y - point.Y
  if dx * dx + dy * dy < self.reach * self.reach then
    Navigation.Open(Navigation.home)
  end
end

function Home:onDestroy()
  self.gameObject:UnHandleUpdateEvent(self.step)
end

return Home
