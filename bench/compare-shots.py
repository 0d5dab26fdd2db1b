#!/usr/bin/env python3
"""Compares two PNG screenshots of the same size: the share of pixels that differ visibly and the largest difference."""
import subprocess, sys

def pixels(path):
    data = subprocess.run(["convert", path, "ppm:-"], check=True, capture_output=True).stdout
    fields, pos = [], 0
    while len(fields) < 4:  # magic, width, height, max value
        while data[pos:pos + 1].isspace(): pos += 1
        end = pos
        while not data[end:end + 1].isspace(): end += 1
        fields.append(data[pos:end]); pos = end
    return int(fields[1]), int(fields[2]), data[pos + 1:]

(w1, h1, a), (w2, h2, b) = pixels(sys.argv[1]), pixels(sys.argv[2])
if (w1, h1) != (w2, h2): sys.exit(f"sizes differ: {w1}x{h1} and {w2}x{h2}")
changed, worst = 0, 0
for i in range(0, len(a), 3):
    d = abs(a[i] - b[i]) + abs(a[i + 1] - b[i + 1]) + abs(a[i + 2] - b[i + 2])
    worst = max(worst, d)
    if d > 30: changed += 1
print(f"{w1}x{h1}: {changed / (w1 * h1):.4%} of pixels differ by more than 30, largest difference {worst}")
