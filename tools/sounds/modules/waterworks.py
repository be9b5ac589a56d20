"""Waterworks' sound: earth giving way under the finger."""

from studio import effect
from synth import Track, glide, noise

effect("Waterworks", "dig", Track(0.3).add(0, noise(0.2, 0.08, seed=7, attack=0.01)).add(0, glide(160, 90, 0.12), 0.4),
       peak=-12)
