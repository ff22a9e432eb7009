#!/usr/bin/env python3
"""Draws the end-of-game fact scroll pictures as PNGs: 1 the closed scroll with its seal, 2 the wooden roller
that tops and tails the open scroll, 3 the open parchment sheet. Flat shapes by signed distance with one-pixel
smooth edges and a little shading. Run from this folder: python3 draw_scrolls.py
"""
import math
import os
import struct
import zlib

PAPER = (246, 226, 178)
PAPER_EDGE = (214, 176, 110)
WOOD = (140, 82, 44)
WOOD_LIGHT = (188, 124, 70)
SEAL = (255, 90, 95)
SEAL_DARK = (190, 52, 60)
RIBBON = (255, 180, 0)


def clamp(v, lo=0.0, hi=1.0):
    return lo if v < lo else hi if v > hi else v


def mix(a, b, t):
    return tuple(a[i] + (b[i] - a[i]) * t for i in range(3))


def rbox(x, y, cx, cy, hw, hh, r):
    qx = abs(x - cx) - hw + r
    qy = abs(y - cy) - hh + r
    return math.hypot(max(qx, 0.0), max(qy, 0.0)) + min(max(qx, qy), 0.0) - r


def circle(x, y, cx, cy, r):
    return math.hypot(x - cx, y - cy) - r


def cover(d):
    return clamp(0.5 - d)


class Canvas:
    def __init__(self, w, h):
        self.w, self.h = w, h
        self.px = [[0.0, 0.0, 0.0, 0.0] for _ in range(w * h)]

    def paint(self, x, y, colour, alpha):
        if alpha <= 0.0:
            return
        p = self.px[y * self.w + x]
        a = alpha + p[3] * (1.0 - alpha)
        for i in range(3):
            p[i] = (colour[i] * alpha + p[i] * p[3] * (1.0 - alpha)) / a if a > 0 else 0.0
        p[3] = a

    def save(self, path):
        rows = []
        for y in range(self.h):
            row = bytearray()
            for x in range(self.w):
                p = self.px[y * self.w + x]
                row += bytes((int(clamp(p[0] / 255.0) * 255), int(clamp(p[1] / 255.0) * 255), int(clamp(p[2] / 255.0) * 255), int(p[3] * 255)))
            rows.append(bytes(row))
        raw = b"".join(b"\x00" + r for r in rows)

        def chunk(kind, data):
            c = struct.pack(">I", len(data)) + kind + data
            return c + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

        with open(path, "wb") as fh:
            fh.write(b"\x89PNG\r\n\x1a\n")
            fh.write(chunk(b"IHDR", struct.pack(">IIBBBBB", self.w, self.h, 8, 6, 0, 0, 0)))
            fh.write(chunk(b"IDAT", zlib.compress(raw, 9)))
            fh.write(chunk(b"IEND", b""))


def roller(c, cy, half_len, radius, knob):
    """A horizontal wooden rod with round knobs, lit from above."""
    w = c.w
    for y in range(c.h):
        for x in range(w):
            fx, fy = x + 0.5, y + 0.5
            d = rbox(fx, fy, w / 2, cy, half_len, radius, radius * 0.5)
            if d < 1.0:
                t = clamp((fy - (cy - radius)) / (2 * radius))
                shade = 1.0 - abs(t - 0.35) * 0.9
                c.paint(x, y, mix(WOOD, WOOD_LIGHT, clamp(shade)), cover(d))
            for kx in (w / 2 - half_len - knob * 0.6, w / 2 + half_len + knob * 0.6):
                dk = circle(fx, fy, kx, cy, knob)
                if dk < 1.0:
                    light = clamp(1.0 - math.hypot(fx - (kx - knob * 0.3), fy - (cy - knob * 0.35)) / (knob * 1.6))
                    c.paint(x, y, mix(WOOD, WOOD_LIGHT, light), cover(dk))


def closed_scroll():
    c = Canvas(512, 256)
    cx, cy, hw, hh = 256, 128, 190, 70
    for y in range(c.h):
        for x in range(c.w):
            fx, fy = x + 0.5, y + 0.5
            d = rbox(fx, fy, cx, cy, hw, hh, 40)
            if d < 1.0:
                # A rolled sheet: bright along the top third, darker towards the edges of the roll.
                t = (fy - (cy - hh)) / (2 * hh)
                shade = clamp(1.0 - abs(t - 0.35) * 1.3)
                col = mix(PAPER_EDGE, PAPER, shade)
                # The spiral of the roll's open ends.
                for ex in (cx - hw + 26, cx + hw - 26):
                    ring = abs(math.hypot((fx - ex) * 2.4, fy - cy) % 22 - 11)
                    if abs(fx - ex) < 26 and ring < 1.5:
                        col = mix(col, PAPER_EDGE, 0.7)
                c.paint(x, y, col, cover(d))
            # The ribbon round the middle.
            dr = rbox(fx, fy, cx, cy, 26, hh + 2, 4)
            if dr < 1.0 and d < 1.0:
                c.paint(x, y, RIBBON, cover(max(dr, d)))
            # The wax seal on the ribbon.
            ds = circle(fx, fy, cx, cy + 8, 46)
            if ds < 1.0:
                light = clamp(1.0 - math.hypot(fx - (cx - 14), fy - (cy - 8)) / 70.0)
                col = mix(SEAL_DARK, SEAL, light)
                if abs(circle(fx, fy, cx, cy + 8, 30)) < 2.5:
                    col = mix(col, SEAL_DARK, 0.8)
                c.paint(x, y, col, cover(ds))
    return c


def roller_picture():
    c = Canvas(768, 128)
    # A strip of rolled paper behind the rod.
    for y in range(c.h):
        for x in range(c.w):
            fx, fy = x + 0.5, y + 0.5
            d = rbox(fx, fy, 384, 64, 330, 34, 10)
            if d < 1.0:
                t = (fy - 30) / 68.0
                c.paint(x, y, mix(PAPER_EDGE, PAPER, clamp(1.0 - abs(t - 0.4) * 1.4)), cover(d))
    roller(c, 64, 300, 20, 30)
    return c


def parchment():
    c = Canvas(768, 768)
    cx, cy = 384, 384
    for y in range(c.h):
        for x in range(c.w):
            fx, fy = x + 0.5, y + 0.5
            # Gently wavy side edges.
            hw = 330 + 8 * math.sin(fy / 37.0)
            d = rbox(fx, fy, cx, cy, hw, 384, 6)
            if d < 1.0:
                edge = clamp(-d / 60.0)
                speck = 0.04 * math.sin(fx * 0.31 + fy * 0.17) * math.sin(fx * 0.07 - fy * 0.23)
                col = mix(PAPER_EDGE, PAPER, clamp(edge * 0.85 + 0.15 + speck))
                c.paint(x, y, col, cover(d))
    return c


if __name__ == "__main__":
    out = os.path.join(os.path.dirname(os.path.abspath(__file__)), "Scroll")
    os.makedirs(out, exist_ok=True)
    for n, picture in ((1, closed_scroll), (2, roller_picture), (3, parchment)):
        picture().save(os.path.join(out, "QOR_scroll_%d.png" % n))
