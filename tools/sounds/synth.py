"""Soft instruments made of sine waves, and a track to lay their notes on."""

import functools
import math
import random
import re

RATE = 32000
TAU = 2 * math.pi


def hertz(note):
    """The pitch of a note such as "C4" or "F#5"."""
    letter, accidental, octave = re.fullmatch(r"([A-G])([#b]?)(\d)", note).groups()
    semitone = "C D EF G A B".index(letter) + {"#": 1, "b": -1, "": 0}[accidental] + 12 * int(octave)
    return 440 * 2 ** ((semitone - 57) / 12)


def render(seconds, wave, attack=0.003):
    """Samples a function of time, faded at both ends so that it does not click."""
    times = (index / RATE for index in range(int(seconds * RATE)))
    return [wave(t) * min(1, t / attack, (seconds - t) / 0.03) for t in times]


def instrument(seconds, partials, attack=0.003):
    """Makes an instrument from its partials: (multiple of the pitch, level, seconds to fade to a third)."""

    @functools.cache
    def play(note):
        tones = [(TAU * hertz(note) * multiple, level, fade) for multiple, level, fade in partials]
        audible = [tone for tone in tones if tone[0] < TAU * RATE / 2]
        return render(seconds, lambda t: sum(a * math.sin(w * t) * math.exp(-t / d) for w, a, d in audible), attack)

    return play


marimba = instrument(1.2, [(1, 1, 0.28), (4, 0.22, 0.06), (9.9, 0.05, 0.02)])
music_box = instrument(2.2, [(1, 1, 0.55), (2, 0.16, 0.35), (3, 0.05, 0.2), (5.4, 0.06, 0.05)])
harp = instrument(1.6, [(1, 1, 0.42), (2, 0.45, 0.26), (3, 0.2, 0.16), (4, 0.1, 0.1), (5, 0.04, 0.07)], attack=0.006)
bass = instrument(1.4, [(1, 1, 0.4), (2, 0.45, 0.22), (3, 0.14, 0.12)], attack=0.012)


def glide(start, end, seconds):
    """A sine that slides between two pitches as it dies away: a bubble, a drip."""
    slope = (end - start) / seconds / 2
    return render(seconds, lambda t: math.sin(TAU * (start + slope * t) * t) * math.exp(-3 * t / seconds))


def noise(seconds, brightness, seed=0, attack=0.001):
    """A dying burst of noise. A brightness of 1 is a hiss, and 0.1 a thud."""
    chance, level = random.Random(seed), 0

    def wave(t):
        nonlocal level
        level += brightness * (chance.uniform(-1, 1) - level)
        return level * math.exp(-6 * t / seconds)

    return render(seconds, wave, attack)


class Track:
    """A length of sound. What runs past its end comes round to its start, so a loop has no seam."""

    def __init__(self, seconds):
        self.samples = [0.0] * round(seconds * RATE)

    def add(self, at, sound, level=1.0):
        start, length = round(at * RATE), len(self.samples)
        for index, sample in enumerate(sound, start):
            self.samples[index % length] += sample * level
        return self

    def play(self, instrument, notes, step, level=1.0, at=0.0):
        """Plays a note every step seconds. "." is a rest, "C4+E4" a chord, and "|" only helps the eye."""
        for index, chord in enumerate(notes.replace("|", " ").split()):
            accent = 1 if index % 2 == 0 else 0.8
            for finger, note in enumerate(chord.split("+") if chord != "." else []):
                self.add(at + index * step + finger * 0.012, instrument(note), level * accent)
        return self
