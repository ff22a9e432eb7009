#!/usr/bin/env python3
"""Draws Rainbow/RainbowBg, the ring behind the power play targets in the finale's rainbow mode, in the app's
own colours: a deep indigo to violet disc, lit a little by its rim, inside a rim whose colour runs smoothly
through the five accents (coral, amber, lime, teal, sky) once around, with a soft glow of the same colours outside
it. Same size and rim radius as the plain ring the other rounds tint, so the targets sit on it the same way.
Run from this folder: python3 draw_rainbow.py
"""
import math
import os

from draw_scrolls import Canvas, clamp, mix

SIZE = 256
MID = SIZE / 2
RIM = 112.0
RIM_HALF = 7.0
GLOW = 14.0

INDIGO = (27, 20, 70)
VIOLET = (58, 28, 113)
ACCENTS = [(255, 90, 95), (255, 180, 0), (140, 224, 113), (0, 166, 153), (31, 162, 255)]


def smooth(t):
    return t * t * (3 - 2 * t)


def accent_at(turn):
    """The rim's colour a fraction of a turn round, blending each accent into the next."""
    pos = (turn % 1.0) * len(ACCENTS)
    i = int(pos) % len(ACCENTS)
    return mix(ACCENTS[i], ACCENTS[(i + 1) % len(ACCENTS)], smooth(pos - int(pos)))


def pixel(x, y):
    d = math.hypot(x, y)
    # Starts at the top and runs clockwise, so coral sits above the middle target.
    turn = (math.atan2(x, y) / (2 * math.pi)) % 1.0
    rim_colour = accent_at(turn)
    across = abs(d - RIM)
    if across <= RIM_HALF + 1.0:
        # A little lighter along its middle so the rim reads as a band, not a line.
        light = 0.18 * (1.0 - across / (RIM_HALF + 1.0))
        colour = mix(rim_colour, (255, 255, 255), light)
        return colour, clamp(RIM_HALF + 0.5 - across) + (1.0 - clamp(RIM_HALF + 0.5 - across)) * glow(across)
    if d < RIM:
        t = d / RIM
        base = mix(INDIGO, VIOLET, smooth(t))
        # The rim's colour reaches a short way in, so the disc belongs to its ring.
        tint = 0.35 * clamp((t - 0.7) / 0.3) ** 2
        return mix(base, rim_colour, tint), 0.92
    return rim_colour, glow(across) * clamp(MID - 1.0 - d)


def glow(across):
    return 0.55 * clamp(1.0 - (across - RIM_HALF) / GLOW) ** 2


if __name__ == "__main__":
    os.makedirs("Rainbow", exist_ok=True)
    c = Canvas(SIZE, SIZE)
    for py in range(SIZE):
        for px in range(SIZE):
            colour, alpha = pixel(px + 0.5 - MID, MID - (py + 0.5))
            c.paint(px, py, colour, clamp(alpha))
    c.save("Rainbow/RainbowBg.png")
