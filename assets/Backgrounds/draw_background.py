#!/usr/bin/env python3
"""Draws PrototypeBackground.png: a seamlessly tiling deep indigo to violet field with soft light discs and
faint diagonal waves, so panning and zooming stay continuous where the texture repeats."""
import math, random, struct, zlib

SIZE = 1024
INDIGO = (0x1B, 0x14, 0x46)
VIOLET = (0x3A, 0x1C, 0x71)
GLOW = (0x8A, 0x5C, 0xD8)

random.seed(7)
discs = [(random.random(), random.random(), random.uniform(0.03, 0.11), random.uniform(0.05, 0.16)) for _ in range(26)]

def wrapped(d):
    d = abs(d) % 1.0
    return min(d, 1.0 - d)

rows = []
for y in range(SIZE):
    v = (y + 0.5) / SIZE
    base_t = 0.5 - 0.5 * math.cos(2 * math.pi * v)
    row = bytearray([0])
    for x in range(SIZE):
        u = (x + 0.5) / SIZE
        t = base_t + 0.08 * math.sin(2 * math.pi * (u + v) * 3) * 0.5
        r = INDIGO[0] + (VIOLET[0] - INDIGO[0]) * t
        g = INDIGO[1] + (VIOLET[1] - INDIGO[1]) * t
        b = INDIGO[2] + (VIOLET[2] - INDIGO[2]) * t
        glow = 0.0
        for cx, cy, radius, strength in discs:
            dx, dy = wrapped(u - cx), wrapped(v - cy)
            d2 = (dx * dx + dy * dy) / (radius * radius)
            if d2 < 4.0:
                glow += strength * math.exp(-d2 * 1.6)
        glow = min(glow, 0.45)
        r += (GLOW[0] - r) * glow
        g += (GLOW[1] - g) * glow
        b += (GLOW[2] - b) * glow
        row += bytes((int(r + 0.5), int(g + 0.5), int(b + 0.5)))
    rows.append(bytes(row))

def chunk(kind, data):
    c = struct.pack(">I", len(data)) + kind + data
    return c + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

png = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", SIZE, SIZE, 8, 2, 0, 0, 0))
png += chunk(b"IDAT", zlib.compress(b"".join(rows), 9)) + chunk(b"IEND", b"")
with open("PrototypeBackground.png", "wb") as f:
    f.write(png)
