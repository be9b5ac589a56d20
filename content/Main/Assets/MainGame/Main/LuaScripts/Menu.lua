-- The menu's sky: the sun's rays turn slowly and the clouds drift a little, so that the screen feels alive. Its
-- waltz plays meanwhile.

local Sound = require("MainGame.Main.LuaScripts.Sound")

local Menu = Class("Menu")

function Menu:start()
  self.rays = self.transform:Find("Sun/Rays")
  self.clouds = { self.transform:Find("CloudLeft"), self.transform:Find("CloudRight") }
  self.homes = {}
  for index, cloud in ipairs(self.clouds) do
    self.homes[index] = cloud.AnchoredPosition
  end
  self.time = 0
  self.step = function() self:tick() end
  self.gameObject:HandleUpdateEvent(self.step)
  self.music = Sound.start(self)
end

function Menu:tick()
  local delta = Omnir.Time.DeltaTime
  self.time = self.time + delta
  self.rays:Rotate(0, 0, -8 * delta)
  for index, cloud in ipairs(self.clouds) do
    local home = self.homes[index]
    cloud.AnchoredPosition = Omnir.Vector2(home.X + math.sin(self.time * 0.3 + index * 2) * 24, home.Y)
  end
end

function Menu:onDestroy()
  self.gameObject:UnHandleUpdateEvent(self.step)
  coroutine.close(self.music)
  Sound.stop()
end

return Menu
