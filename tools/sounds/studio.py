"""Turns tracks and words into files of the content folder, with sox and espeak-ng."""

import array
import pathlib
import subprocess

from synth import RATE

CONTENT = pathlib.Path(__file__).resolve().parents[2] / "content"
VOICES = {"en": "en-us", "zh": "cmn-latn-pinyin", "zht": "cmn-latn-pinyin", "pt": "pt-br"}
ROOM = ["reverb", "45", "60", "70"]


def effect(module, name, track, peak=-4):
    """Saves Assets/MainGame/MODULE/Audio/NAME.ogg, with its loudest moment at so many decibels."""
    _save_track(module, name, track, ["norm", str(peak)])


def music(module, name, track):
    """Saves a loop. Of two rounds the second is kept, which begins with the echo of its own end."""
    _save_track(module, name, track, ["repeat", "1", *ROOM, "trim", f"{len(track.samples)}s", "norm", "-11"])


def voice(module, name, language, words):
    """Saves words that load as Assets/MainGame/MODULE/Voice/NAME.ogg in one language."""
    speak(f"{module}/Languages/{language}/Assets/MainGame/{module}/Voice/{name}.ogg", language, words)


def speak(file, language, words):
    speech = subprocess.run(
        ["espeak-ng", "--stdout", "-v", VOICES.get(language, language) + "+f4", "-s", "135", "-p", "62", "-a", "70", words],
        check=True, capture_output=True).stdout
    trim_end = ["reverse", "silence", "1", "0.01", "0.2%", "reverse", "pad", "0", "0.08"]
    # For MP3, sox takes the bit rate; for Ogg, a quality.
    quality = ["-r", "16000", "-C", "24"] if file.endswith(".mp3") else ["-C", "0"]
    _sox(["-t", "wav", "--ignore-length"], speech, quality, file, ["gain", "-6", "treble", "-5", *trim_end, "norm", "-3"])


def _save_track(module, name, track, effects):
    scale = 0.3 / max(map(abs, track.samples))
    samples = array.array("f", (sample * scale for sample in track.samples)).tobytes()
    file = f"{module}/Assets/MainGame/{module}/Audio/{name}.ogg"
    _sox(["-t", "f32", "-r", str(RATE), "-c", "1"], samples, ["-C", "1"], file, effects)


def _sox(source_format, source, target_format, file, effects):
    target = CONTENT / file
    target.parent.mkdir(parents=True, exist_ok=True)
    # -R makes the same bytes every time, so that a sound that did not change shows in no diff.
    command = ["sox", "-R", "-V1", *source_format, "-", "--comment", "", *target_format, str(target), *effects]
    subprocess.run(command, input=source, check=True)
