---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Emits sprites from its object that fly, fall, grow or shrink and change colour over their lives, in world space.
---@class Omnir.ParticleSystem: Omnir.Renderer
---@overload fun(): Omnir.ParticleSystem
---@field Sprite Omnir.Sprite? The picture of each particle; null for a plain square.
---@field MaxParticles integer The most particles alive at once; emitting more waits until some have died.
---@field EmissionRate number The particles emitted each second while it plays.
---@field Duration number The seconds that one cycle of emission lasts.
---@field Looping boolean Whether emission starts another cycle when one ends, rather than stopping.
---@field PlayOnAwake boolean Whether it starts playing as soon as it is awake.
---@field StartLifetime number The seconds that each particle lives.
---@field StartSpeed number The speed, in units a second, at which each particle leaves.
---@field SpeedVariation number How much slower than `StartSpeed` a particle may be, as a fraction of it.
---@field SpreadAngle number The width, in degrees, of the fan around the object's up direction that particles leave in: 360 is every way.
---@field StartSize number The width of each particle in world units; the height follows the sprite's shape.
---@field SizeOverLifetime Omnir.AnimationCurve? What the size is multiplied by over a particle's life, from 0 at birth to 1 at death.
---@field StartColor Omnir.Color The colour of a particle at birth.
---@field EndColor Omnir.Color The colour of a particle as it dies; between the two it blends evenly.
---@field Gravity Omnir.Vector3 The acceleration of every particle, in units a second squared.
---@field IsPlaying boolean # (read-only) Whether it has been started and not stopped or paused.
---@field IsEmitting boolean # (read-only) Whether it is playing and still within a cycle of emission.
---@field Time number # (read-only) The seconds into the present cycle of emission.
---@field ParticleCount integer # (read-only) How many particles are alive.
Omnir.ParticleSystem = {}

---Starts emitting, or goes on after a pause.
function Omnir.ParticleSystem:Play() end

---Stops emitting; living particles go on to the end of their lives unless they are cleared.
---@param clear? boolean
function Omnir.ParticleSystem:Stop(clear) end

---Stops emitting and freezes every particle where it is.
function Omnir.ParticleSystem:Pause() end

---Removes every living particle.
function Omnir.ParticleSystem:Clear() end

---Emits particles at once, as many as there is room for.
---@param count integer
function Omnir.ParticleSystem:Emit(count) end
