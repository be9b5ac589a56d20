-- Bits of coloured paper that fly out, tumble and fall. Nothing here waits on anything: step() moves them all,
-- and clear() sweeps them away.

local Confetti = Class("Confetti")

local COLOURS = { "#FF6B6B", "#FFB347", "#FFE066", "#7BD88F", "#5CC8FF", "#A78BFA", "#FF8AD8" }
local GRAVITY = -7 -- units a second, each second
local FLOOR = -3.6 -- below this a piece is out of sight

function Confetti:ctor(picture)
  self.picture = picture
  self.pieces = {}
end

--- Throws pieces out of a point, in every direction but mostly up.
function Confetti:burst(x, y, count, speed)
  for _ = 1, count do
    local angle = math.random() * math.pi
    local pace = speed * (0.4 + math.random() * 0.6)
    self:add(x, y, math.cos(angle) * pace, math.sin(angle) * pace)
  end
end

--- Lets pieces fall from the top of the screen, spread across its width.
function Confetti:rain(count)
  for _ = 1, count do
    self:add(math.random() * 10 - 5, 3.2 + math.random(), (math.random() - 0.5) * 2, -math.random())
  end
end

function Confetti:add(x, y, dx, dy)
  local piece = Omnir.SceneObject("Confetti")
  local look = piece:AddComponent(Omnir.SpriteRenderer)
  look.Sprite = self.picture
  look.Color = Omnir.Color.Parse(COLOURS[math.random(#COLOURS)])
  look.SortingOrder = 60
  piece.Transform:SetXY(x, y)
  piece.Transform.LocalScale = Omnir.Vector3(0.5, 0.5, 1)
  table.insert(self.pieces, { object = piece, dx = dx, dy = dy, spin = (math.random() - 0.5) * 900, turn = 0 })
end

function Confetti:step(seconds)
  for index = #self.pieces, 1, -1 do
    local piece = self.pieces[index]
    local place = piece.object.Transform.Position
    if place.Y < FLOOR then
      Omnir.EngineObject.Destroy(piece.object)
      table.remove(self.pieces, index)
    else
      -- Paper has drag: it soon falls at an even pace and flutters from side to side.
      piece.dx = piece.dx * (1 - 1.5 * seconds)
      piece.dy = math.max(piece.dy + GRAVITY * seconds, -1.6)
      piece.turn = piece.turn + piece.spin * seconds
      local flutter = math.sin(piece.turn / 60) * 0.6
      piece.object.Transform:SetXY(place.X + (piece.dx + flutter) * seconds, place.Y + piece.dy * seconds)
      piece.object.Transform.LocalEulerAngles = Omnir.Vector3(0, 0, piece.turn)
    end
  end
end

function Confetti:clear()
  for _, piece in ipairs(self.pieces) do
    Omnir.EngineObject.Destroy(piece.object)
  end
  self.pieces = {}
end

return Confetti
