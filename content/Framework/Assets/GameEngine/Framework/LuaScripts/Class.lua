-- Classes for scripts on scene objects, and for plain Lua objects.
--
--   local Ball = Class("Ball")
--   function Ball:start() self.transform:SetXY(0, 1) end
--   return Ball
--
-- A scene object's script is made with Ball:newWith(instance), where the instance already holds the object's
-- variables and gameObject, transform, monoBehaviour, name and path. Plain objects are made with Ball.new(...),
-- which calls Ball:ctor(...) when the class has one.

local function newWith(class, instance)
  setmetatable(instance, class)
  if class.ctor then
    class.ctor(instance)
  end
  return instance
end

local function new(class, ...)
  local instance = setmetatable({}, class)
  if class.ctor then
    class.ctor(instance, ...)
  end
  return instance
end

--- Makes a class, optionally derived from another; a name helps in error messages.
local function Class(name, base)
  local class = { __name = name }
  class.__index = class
  class.newWith = newWith
  class.new = function(...) return new(class, ...) end
  if base then
    class.super = base
    setmetatable(class, { __index = base })
  end
  return class
end

return Class
