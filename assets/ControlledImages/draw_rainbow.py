#!/usr/bin/env python3
"""Draws Rainbow/RainbowBg, the ring behind the power play targets in the finale's rainbow mode: a disc whose
hue turns once around it, brighter at the rim. Run from this folder: python3 draw_rainbow.py
"""
import colorsys
import math
import os

from draw_scrolls import Canvas, clamp

SIZE = 256

if __name__ == "__main__":
    os.makedirs("Rainbow", exist_ok=True)
    c = Canvas(SIZE, SIZE)
    mid = SIZE / 2
    for py in range(SIZE):
        for px in range(SIZE):
            x, y = px + 0.5 - mid, py + 0.5 - mid
            d = math.hypot(x, y)
            alpha = clamp(mid - 2 - d)
            if alpha <= 0:
                continue
            hue = (math.atan2(y, x) / (2 * math.pi)) % 1.0
            light = 0.45 + 0.25 * (d / mid)
            r, g, b = colorsys.hls_to_rgb(hue, light, 0.9)
            c.paint(px, py, (r * 255, g * 255, b * 255), alpha)
    c.save("Rainbow/RainbowBg.png")
